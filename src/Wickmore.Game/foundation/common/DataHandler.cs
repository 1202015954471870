namespace Wickmore.Game.Foundation;

/// <summary>The menus' authored tables: the looks of sides, mode cards, challenge cards and event cards.</summary>
public sealed class DataHandler
{
    public List<UIGameModeData> m_UIGameModeData = [];
    public List<ColorPallette> m_ColorPallette = [];
    public List<UIChallengeData> m_UIChallengeData = [];
    public List<CountryInfo> m_CountryData = [];
    public List<EventCard> m_EventCards = [];

    /// <summary>The tables the game ships with.</summary>
    public static DataHandler Packaged() => new()
    {
        m_UIGameModeData = UIGameModeData.Packaged(),
        m_UIChallengeData = UIChallengeData.Packaged(),
        m_CountryData = SideTable.Build(),
        m_ColorPallette =
        [
            new(ColorPallette.Colors.QUICKMATCH, Color.Hex("#1769C9")),
            new(ColorPallette.Colors.TOURNAMENT, Color.Hex("#B87400")),
            new(ColorPallette.Colors.CHALLENGE, Color.Hex("#0E8A5B")),
            new(ColorPallette.Colors.SPINTOWIN, Color.Hex("#C2267D")),
            new(ColorPallette.Colors.LIVE_EVENT, Color.Hex("#C62F3B")),
            new(ColorPallette.Colors.SUPER_OVER, Color.Hex("#6A3BD1")),
        ],
        m_EventCards =
        [
            new(eEventCard.LIVE_EVENT, Resources.Picture("events/live_event")),
            new(eEventCard.IPL, Resources.Picture("events/city_league")),
        ],
    };

    public CountryInfo? GetContryInfo(eTeam team) => m_CountryData.Find(side => side.Country == team);

    public EventCard? GetEventCard(eEventCard Card) => m_EventCards.Find(card => card.Card == Card);
}
