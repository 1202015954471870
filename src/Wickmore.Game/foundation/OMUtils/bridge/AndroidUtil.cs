namespace OMUtils;

public enum ToastDuration
{
    LENGTH_SHORT,
    LENGTH_LONG,
}

public enum ToastPosition
{
    CENTER_TOP,
    CENTER_BOTTOM,
}

public enum DialogButton
{
    NONE,
    POSITIVE,
    NEGATIVE,
    NEUTRAL,
}

/// <summary>The device's toast, and the answers of its dialogs.</summary>
public static class AndroidUtil
{
    public delegate void onClicked(DialogButton button);

    public static onClicked? callback { get; set; }

    /// <summary>The device places the toast itself, whatever position is asked for.</summary>
    public static void ShowToast(string msg, ToastDuration duration, ToastPosition toastPosition)
    {
        if (Device.Host == HostKind.Android)
        {
            AndroidNativeManager.CallWithContext(BridgeClasses.Util, "showToast", msg, (int)duration);
        }
    }

    public static DialogButton ParseStringToDialogButton(string? buttonName) => buttonName switch
    {
        "positive" => DialogButton.POSITIVE,
        "negative" => DialogButton.NEGATIVE,
        "neutral" => DialogButton.NEUTRAL,
        _ => DialogButton.NONE,
    };

    public static void InvokeNativeDialogCallback(DialogButton clickedButton) => callback?.Invoke(clickedButton);
}
