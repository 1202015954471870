namespace Wickmore.Game.Modes;

/// <summary>How a side is named and pictured on the screens.</summary>
public static class SideNames
{
    /// <summary>The member's name, with the blank that some countries need.</summary>
    public static string DisplayName(this eTeam team) => team switch
    {
        eTeam.NEWZEALAND => "NEW ZEALAND",
        eTeam.SRILANKA => "SRI LANKA",
        eTeam.SOUTHAFRICA => "SOUTH AFRICA",
        eTeam.WESTINDIES => "WEST INDIES",
        _ => team.ToString(),
    };

    public static CountryInfo? Country(this eTeam team) => DataManager.Instance?.dataHandler_Obj.GetContryInfo(team);

    public static string LocalisedName(this eTeam team) =>
        team.Country() is { } country ? Localisation.Get(country.CountryName) : team.DisplayName();
}
