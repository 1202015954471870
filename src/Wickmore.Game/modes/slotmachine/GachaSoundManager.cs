namespace Wickmore.Game.Modes;

/// <summary>Plays the slot machine's music while it is shown, if sound is on.</summary>
public sealed class GachaSoundManager : Component
{
    public required AudioEmitter Music { get; init; }

    protected override void OnEnable()
    {
        Music.Volume = AudioManager.IsSoundOn ? 1f : 0f;
        Music.Play();
    }

    protected override void OnDisable() => Music.Volume = 0f;
}
