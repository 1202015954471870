using System.Globalization;

namespace Wickmore.Game.Foundation;

/// <summary>Small helpers shared by the match and the menus.</summary>
public static class Utility
{
    public const float BaseAspectRatio = 16f / 9f;

    private const float SlowMotion = 0.1f;

    public static float ScreenWidthNative { get; set; } = 1280;

    public static float ScreenHeightNative { get; set; } = 720;

    public static void SetTimeScale(float newVal) => Time.Scale = newVal;

    public static void ToggleTimeScale() => Time.Scale = Time.Scale == 1 ? SlowMotion : 1;

    /// <summary>The first node of that name, depth first, starting with <paramref name="parent"/> itself.</summary>
    public static Node? FindTransform(Node parent, string name)
    {
        if (parent.Name == name)
        {
            return parent;
        }

        foreach (Node child in parent.Children)
        {
            if (FindTransform(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static int ParseStrToInt(string? a_value, int a_default) =>
        int.TryParse(a_value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : a_default;

    /// <summary>The member with that name or number; a number that is no member gives the default too.</summary>
    public static T ParseEnum<T>(T a_default, string? a_value, bool ignoreCase = false)
        where T : struct, Enum =>
        Enum.TryParse(a_value?.Trim(), ignoreCase, out T member) && Enum.IsDefined(member) ? member : a_default;

    /// <summary>Makes a twin of a node with the factory that made it, and stands it in the same place.</summary>
    public static Node CopyGameobject(Node go_org, Node? trans, Func<Node> factory)
    {
        Node copy = factory();
        copy.SetParent(trans ?? go_org.Parent, false);
        copy.Position = go_org.Position;
        copy.Rotation = go_org.Rotation;
        copy.LocalScale = go_org.LocalScale;
        copy.Layer = go_org.Layer;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>The rotation that points an object's own X axis at the target.</summary>
    public static Quaternion XLookRotation(Vector3 fromPos, Vector3 targetPos, Vector3 up = default) =>
        Rotations.Look(targetPos - fromPos, up == Vector3.Zero ? Vector3.UnitY : up) * Rotations.Euler(0, -90, 0);
}
