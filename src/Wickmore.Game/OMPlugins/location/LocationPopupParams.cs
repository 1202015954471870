namespace OMPlugins;

/// <summary>The texts of the dialogs with which a device asks for the player's location.</summary>
public struct LocationPopupParams
{
    public string? permissionDisabledTitle;
    public string? permissionDisabledMsg;
    public string? serviceDisabledTitle;
    public string? serviceDisabledMsg;
    public string? appSettingsEducationalMsg;
    public string? appSettingText;
    public string? settingsText;
    public string? cancelText;
    public string? okText;
}
