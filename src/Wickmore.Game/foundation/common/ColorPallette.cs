namespace Wickmore.Game.Foundation;

/// <summary>The colour of one mode's card on the home screen.</summary>
public sealed record ColorPallette(ColorPallette.Colors m_ColorTheme, Color m_Color)
{
    public enum Colors
    {
        NONE = -1,
        QUICKMATCH,
        TOURNAMENT,
        CHALLENGE,
        SPINTOWIN,
        LIVE_EVENT,
        SUPER_OVER,
        MAX,
    }
}
