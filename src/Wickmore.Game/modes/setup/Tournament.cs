namespace Wickmore.Game.Modes;

/// <summary>Sets up a tournament: the player's side, and the length and difficulty of all its matches.</summary>
public sealed partial class Tournament : MatchSetup
{
    private Label m_TeamName = null!;
    private Toggle m_DefaultOver = null!;
    private Toggle m_DefaultDifficulty = null!;

    public static Tournament? Instance { get; private set; }

    protected override string BannerPlacement => "Banner_TournamentTeam";

    /// <summary>A side has come to the middle of the carousel.</summary>
    public void OnFocus(Node item)
    {
        var team = Utility.ParseEnum(eTeam.INDIA, item.Name);
        if (team != Game.TournamentplayerTeamIndex)
        {
            UiSound.Play(eSoundName.SCROLL_LIST);
        }

        Game.TournamentplayerTeamIndex = team;
        m_TeamName.Text = team.LocalisedName();
    }

    protected override EntryTypeInfo? LookUpEntry() =>
        ModeHandler.SharedInstance.GetTournamentEntryType(Game.CurrentDifficulty, (eOverType)Game.OverIndex);

    protected override void HandOver() => Game.OnTournamentNextButtonClick();

    protected override void OnCreate()
    {
        Instance = this;
        AddSidesOfTheDraw();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ToggleHandler.SelectQuietly(m_DefaultOver);
        ToggleHandler.SelectQuietly(m_DefaultDifficulty);
    }
}
