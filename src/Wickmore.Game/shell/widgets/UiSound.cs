namespace Wickmore.Game.Shell;

/// <summary>The two answers that a button can give.</summary>
public static class UiSound
{
    public static void Click() => Play(eSoundName.BUTTON_CLICK);

    public static void Refuse() => Play(eSoundName.BUTTON_CLICK_NEGATIVE);

    private static void Play(eSoundName sound)
    {
        if (GameManager.Exists)
        {
            AudioManager.Instance.PlayAudio(GameManager.SharedInstance.Node, eAudioSource.UI, sound);
        }
    }
}
