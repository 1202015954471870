/*
 * Turns a fixed table of sides and colours into the CountryInfo records that describe each side,
 * deriving the picture path and the name key from the spelling of the eTeam member.
 */
namespace Wickmore.Game.Foundation;

/// <summary>Each side's menu colour, dark enough to carry white text; its flag and name key follow from its id.</summary>
public static class SideTable
{
    /// <summary>
    /// Holds one row for each eTeam member but NONE; a side added there without a row here gets no
    /// record from Build.
    /// </summary>
    private static readonly (eTeam Side, string Colour)[] Rows =
    [
        (eTeam.INDIA, "#1B63CF"),
        (eTeam.PAKISTAN, "#0B6B3A"),
        (eTeam.AUSTRALIA, "#9A7400"),
        (eTeam.NEWZEALAND, "#2B3038"),
        (eTeam.ZIMBABWE, "#C4262E"),
        (eTeam.SRILANKA, "#1D3C96"),
        (eTeam.SOUTHAFRICA, "#12824C"),
        (eTeam.WESTINDIES, "#7B1535"),
        (eTeam.ENGLAND, "#1D79B8"),
        (eTeam.BANGLADESH, "#0A5C48"),
        (eTeam.AFGHANISTAN, "#2653C2"),
        (eTeam.IRELAND, "#2A8430"),
        (eTeam.NEPAL, "#B3173F"),
        (eTeam.NETHERLANDS, "#C9540A"),
        (eTeam.CHENNAI, "#9A7400"),
        (eTeam.DELHI, "#2653C2"),
        (eTeam.PUNJAB, "#C4262E"),
        (eTeam.KOLKATA, "#55309A"),
        (eTeam.MUMBAI, "#1B63CF"),
        (eTeam.RAJASTHAN, "#C2267D"),
        (eTeam.BANGALORE, "#8E1B25"),
        (eTeam.HYDERABAD, "#C9540A"),
        (eTeam.LUCKNOW, "#0C7F8C"),
        (eTeam.AHEMDABAD, "#25375E"),
    ];

    /// <summary>
    /// Makes a new list on each call, in the order of Rows. INDIA, for example, gives picture
    /// "teams/INDIA" and key "TEAM_INDIA".
    /// </summary>
    public static List<CountryInfo> Build() =>
    [
        .. Rows.Select(row =>
            new CountryInfo(row.Side, Resources.Picture($"teams/{row.Side}"), $"TEAM_{row.Side}", Color.Hex(row.Colour))),
    ];
}
