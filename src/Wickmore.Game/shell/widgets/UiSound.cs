namespace Wickmore.Game.Shell;

/// <summary>The sounds of the screens, above all the two answers that a button can give.</summary>
public static class UiSound
{
    public static void Click() => Play(eSoundName.BUTTON_CLICK);

    public static void Refuse() => Play(eSoundName.BUTTON_CLICK_NEGATIVE);

    public static void Play(eSoundName sound, float delay = 0f)
    {
        if (GameManager.Exists)
        {
            AudioManager.Instance.PlayAudio(GameManager.SharedInstance.Node, eAudioSource.UI, sound, loop: false, delay);
        }
    }
}
