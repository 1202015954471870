namespace Wickmore.Engine;

/// <summary>The live components, in the order in which they became live.</summary>
internal static class Roster
{
    private static readonly List<Component> Members = [];

    public static void Enlist(Component component)
    {
        if (!component.IsEnlisted)
        {
            component.IsEnlisted = true;
            Members.Add(component);
        }
    }

    /// <summary>Starts every newcomer, including those that an earlier one's start switches on.</summary>
    public static void StartNewcomers()
    {
        while (Members.Exists(AwaitsStart))
        {
            foreach (var component in Members.Where(AwaitsStart).OrderBy(c => c.StartOrder).ToArray())
            {
                if (AwaitsStart(component))
                {
                    component.Start();
                }
            }
        }
    }

    public static void Tick(Action<Component> callback)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            if (Members[i] is { IsLive: true, IsStarted: true, IsHeld: false } component)
            {
                component.Call(callback);
            }
        }
    }

    /// <summary>Gives a notice to every component that has woken and whose node is active.</summary>
    public static void Notify(Action<Component> callback)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component is { IsCreated: true, IsDestroyed: false })
            {
                component.Call(callback);
            }
        }
    }

    public static void DropLeavers() => Members.RemoveAll(static component =>
    {
        component.IsEnlisted = component.IsLive;
        return !component.IsLive;
    });

    private static bool AwaitsStart(Component component) => component is { IsLive: true, IsStarted: false, IsHeld: false };
}
