namespace Wickmore.Game.Shell;

/// <summary>Shows the loading text exactly while the permission pop-up is hidden.</summary>
public sealed class CheckIfMarshamalowThere : Component
{
    public required Node MarshmalowThere;
    public required Node LoadingText;

    protected override void OnFrame() => LoadingText.SetActive(!MarshmalowThere.ActiveSelf);
}
