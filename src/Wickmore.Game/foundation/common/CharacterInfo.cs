namespace Wickmore.Game.Foundation;

/// <summary>One player of a squad, as "TeamsData.txt" describes him.</summary>
public sealed class CharacterInfo
{
    public string CharacterName = "";
    public ePlayingStyle BattingStyle;
    public ePlayingStyle BowlingStyle;
    public eBowlingStyle BowlingType;
    public eCharacterSkin CharacterSkin;
}
