namespace Wickmore.Game.Shell;

/// <summary>The look of one mode's card on the home screen.</summary>
public sealed class UIGameModeData
{
    public eGameMode m_GameMode;
    public Texture? m_CardTexture;
    public Color m_BGColor = Palette.Blue;

    /// <summary>The localisation key of the title.</summary>
    public string m_GameModeName = "";

    /// <summary>Seconds that the card waits in the home screen's entrance.</summary>
    public float Delay;

    public enum eGameMode
    {
        NONE = -1,
        QUICKMATCH,
        TOURNAMENT,
        CHALLENGE,
        SPINTOWIN,
        LIVE_EVENT,
        SUPER_OVER,
    }

    /// <summary>The cards in order. Challenges come before the tournament, which joins the column that they start.</summary>
    public static List<UIGameModeData> Packaged() =>
    [
        .. new[] { eGameMode.QUICKMATCH, eGameMode.CHALLENGE, eGameMode.TOURNAMENT, eGameMode.SUPER_OVER, eGameMode.LIVE_EVENT }
            .Select((mode, place) => new UIGameModeData
            {
                m_GameMode = mode,
                m_CardTexture = Resources.Picture($"modes/{mode}"),
                m_GameModeName = $"MODE_{mode}",
                Delay = 0.09f * place,
            }),
    ];
}
