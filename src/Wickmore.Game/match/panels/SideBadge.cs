namespace Wickmore.Game.Match;

/// <summary>A side's flag or crest and its name, wherever a layout has put the two.</summary>
public sealed record SideBadge(Picture Flag, Label Name)
{
    public void Show(eTeam team)
    {
        Flag.Texture = team.Country()?.CountryFlag;
        Name.Text = team.LocalisedName();
    }
}
