namespace Wickmore.Engine.Rendering;

/// <summary>A component that cameras draw while it is live.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> LiveList = [];
    private Material? _ownMaterial;

    static Renderer() => GameLoop.Resetting += LiveList.Clear;

    public static IReadOnlyList<Renderer> Live => LiveList;

    /// <summary>One material for each slot of the mesh, shared with whoever else holds it. An empty slot isn't drawn.</summary>
    public Material?[] Materials { get; set; } = [null];

    /// <summary>The material of the first slot.</summary>
    public Material? Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>The first slot's material, copied on first use so that changing it touches no other renderer.</summary>
    public Material OwnMaterial()
    {
        if (_ownMaterial is null || Material != _ownMaterial)
        {
            Material = _ownMaterial = Material?.Copy() ?? new Material();
        }

        return _ownMaterial;
    }

    protected override void OnEnable() => LiveList.Add(this);

    protected override void OnDisable() => LiveList.Remove(this);
}
