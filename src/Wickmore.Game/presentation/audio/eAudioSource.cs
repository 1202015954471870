namespace Wickmore.Game.Presentation;

/// <summary>The channels that sounds are played on.</summary>
public enum eAudioSource
{
    NONE = -1,
    MENU_MUSIC,
    UI,
    VOICE_COMM1,
    CROWD,
    INGAME_MUSIC,
    SFX,
    MAX,
}
