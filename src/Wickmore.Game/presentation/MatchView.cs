namespace Wickmore.Game.Presentation;

/// <summary>The match as the screens see it: who is in, and who is in the field.</summary>
internal static class MatchView
{
    public static GameManager Manager => GameManager.SharedInstance;

    /// <summary>The match being played; test <see cref="InGamecontroller.Exists"/> where there may be none.</summary>
    public static InGamecontroller Play => InGamecontroller.SharedInstance;

    public static BatsmanScript Batsman => BatsmanScript.SharedInstance;

    public static UIMenuController Menus => Main.MyUiMenuControl;

    public static FirebaseAnalyticsManager Analytics => FirebaseAnalyticsManager.SharedInstance;

    public static bool PlayerBats => Manager.Stored.GetFlag(MatchKey.PlayerBatting);

    public static eTeam BattingSide => PlayerBats ? Manager.playerTeamIndex : Manager.opponentTeamIndex;

    public static eTeam BowlingSide => PlayerBats ? Manager.opponentTeamIndex : Manager.playerTeamIndex;

    public static List<Player_Details> BattingList => PlayerBats ? Manager.PlayerTeam : Manager.OpponentTeam;

    public static List<Player_Details> BowlingList => PlayerBats ? Manager.OpponentTeam : Manager.PlayerTeam;

    /// <summary>The city league plays under lights.</summary>
    public static bool IsNight => Manager.m_TournamentType == eTournament.IPL;

    /// <summary>The ground of the match, or of the last one, as its scene and its pictures are named.</summary>
    public static string Ground => GameManager.SceneOf((eStadium)Manager.GroundIndex);

    /// <summary>Behind a screen, the ground of the match while one is on, and otherwise the menus' ground.</summary>
    public static void ShowBackdrop(ScreenFrame frame, bool night)
    {
        if (Manager.IsIngameScene())
        {
            frame.ShowGround(Ground, night);
        }
        else
        {
            frame.ShowNight(night);
        }
    }

    public static Texture? FlagOf(eTeam side) => side.Country()?.CountryFlag;
}
