namespace OMMoreGames;

/// <summary>Keeps a scroll view's row looping, whether it is being dragged or is coasting.</summary>
public sealed class InfinitScritp : Component
{
    public required ScrollView SRect { get; init; }

    /// <summary>An item's width and the gap after it.</summary>
    public int _objSize { get; init; } = 185;

    protected override void OnStart()
    {
        var loop = new LoopScript(SRect.Content, _objSize);
        SRect.OnValueChanged += _ => loop.ObjReposition();
    }
}
