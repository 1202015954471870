namespace Wickmore.Game.Modes;

/// <summary>The pair of tabs that chooses between national and city sides.</summary>
public sealed class FamilyTabs
{
    private readonly Toggle m_ICCMatchToggleBtn;
    private readonly Toggle m_IPLMatchToggleBtn;

    public FamilyTabs(Widget parent, float y)
    {
        var (row, group) = (parent.AddRow(8).At(0, y), new ToggleGroup());
        m_ICCMatchToggleBtn = ToggleHandler.AddTab(row, group, "INTERNATIONAL", ToggleHandler.ToggleType.ICC_MATCH, width: 248);
        m_IPLMatchToggleBtn = ToggleHandler.AddTab(row, group, "CITY LEAGUE", ToggleHandler.ToggleType.IPL_MATCH, width: 248);
    }

    public void ChooseQuietly(eTournament family) =>
        ToggleHandler.SelectQuietly(family == eTournament.IPL ? m_IPLMatchToggleBtn : m_ICCMatchToggleBtn);
}
