/*
 * Builds a panel with a side's flag, name and colour, and keeps the side on show in m_Team. Build
 * lays out the widgets, and UpdateInfo fills them and reports the change. The arrows go through
 * Step, which picks a neighbour and hands it to UpdateInfo, so a side chosen by arrow or by caller
 * takes the same path.
 */
namespace Wickmore.Game.Foundation;

/// <summary>A card that shows one side, with arrows that step through the sides of its family.</summary>
public sealed class TeamCard : Component
{
    private Label m_TeamName = null!;
    private Picture m_TeamLogo = null!;
    private Plate m_Bg = null!;

    public eTeam m_Team { get; private set; }

    public CountryInfo? m_TeamInfo { get; private set; }

    public Action<eTeam>? OnTeamChanged { get; set; }

    /// <summary>
    /// The card has no name or flag until UpdateInfo is called; m_Team is then still INDIA, the
    /// enum's zero.
    /// </summary>
    public static TeamCard Build(Node parent)
    {
        var frame = parent.AddWidget(nameof(TeamCard), new Plate { Style = Plates.Card, Size = new Vector2(424, 272) });
        var card = frame.Node.Add<TeamCard>();
        var tint = new PlateStyle(Color.White) { FadeTo = Color.White.Shaded(0.45f), Radius = Plates.CardRadius - 3 };
        card.m_Bg = frame.AddPlate(tint).Stretched(4, 4);
        var mount = frame.AddPlate(Plates.Flat with { Radius = 10, Shadow = 12 }, 218, 148).At(0, 30);
        card.m_TeamLogo = mount.AddPicture((Texture?)null, 210, 140, radius: 7);
        card.m_TeamName = frame.AddPlate(Plates.Well, 392, 56).Dock(Edge.Bottom, 0, 16).AddText("", TextStyle.Title, 368);
        frame.AddIconButton("PrevTeam", Icon.Left, UiSound.Click + (Action)card.OnPrevTeam, 56).Dock(Edge.Left, 20, 30);
        frame.AddIconButton("NextTeam", Icon.Right, UiSound.Click + (Action)card.OnNextTeam, 56).Dock(Edge.Right, -20, 30);
        return card;
    }

    public void UpdateInfo(eTeam team)
    {
        m_Team = team;
        m_TeamInfo = DataManager.Instance.dataHandler_Obj.GetContryInfo(team);
        // A side without a record shows its enum name, no flag and a navy plate.
        m_TeamName.Text = m_TeamInfo is null ? $"{team}" : Localisation.Get(m_TeamInfo.CountryName);
        m_TeamLogo.Texture = m_TeamInfo?.CountryFlag;
        m_Bg.Color = m_TeamInfo?.Color ?? Palette.NavyLight;
        // Raised last, so a handler reads the new m_Team and m_TeamInfo; it is raised even when
        // the side is unchanged.
        OnTeamChanged?.Invoke(team);
    }

    public void OnNextTeam() => Step(+1);

    public void OnPrevTeam() => Step(-1);

    // The family is that of the side on show, so no tab chosen on another screen can lead a card off its table.
    private void Step(int direction)
    {
        var (first, last) = m_Team >= eTeam.CHENNAI ? (eTeam.CHENNAI, eTeam.AHEMDABAD) : (eTeam.INDIA, eTeam.NETHERLANDS);
        var next = m_Team + direction;
        // Wraps at both ends: AHEMDABAD is 60, so next gives 61 and returns to CHENNAI, while back
        // from INDIA gives -1 and lands on NETHERLANDS.
        UpdateInfo(next > last ? first : next < first ? last : next);
    }
}
