namespace Wickmore.Game.Match;

/// <summary>A side's flag or crest and its name, wherever a layout has put the two.</summary>
public sealed record SideBadge(Picture Flag, Label Name)
{
    public static CountryInfo InfoOf(eTeam team) => DataManager.Instance.dataHandler_Obj.GetContryInfo(team)!;

    public void Show(eTeam team)
    {
        var side = InfoOf(team);
        Flag.Texture = side.CountryFlag;
        Name.Text = Localisation.Get(side.CountryName);
    }
}
