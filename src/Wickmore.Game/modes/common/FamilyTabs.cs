namespace Wickmore.Game.Modes;

/// <summary>The pair of tabs that chooses between national and city sides.</summary>
public sealed class FamilyTabs
{
    private readonly Toggle m_ICCMatchToggleBtn;
    private readonly Toggle m_IPLMatchToggleBtn;

    public FamilyTabs(Widget body)
    {
        var (row, group) = (body.AddRow(8).At(0, 244), new ToggleGroup());
        m_ICCMatchToggleBtn = ToggleHandler.AddTab(row, group, "INTERNATIONAL", ToggleHandler.ToggleType.ICC_MATCH, width: 248);
        m_IPLMatchToggleBtn = ToggleHandler.AddTab(row, group, "CITY LEAGUE", ToggleHandler.ToggleType.IPL_MATCH, width: 248);
    }

    /// <summary>Selects the tab of the family now in force, without a click.</summary>
    public void SetDefaultToggle() => ToggleHandler.SelectQuietly(
        GameManager.SharedInstance.m_TournamentType == eTournament.IPL ? m_IPLMatchToggleBtn : m_ICCMatchToggleBtn);
}
