/*
 * Opens the settings popup and, if one is returned, loads its switches.
 */
namespace KivoGames.StandardUiComponents;

public static class SettingsButtonHandler
{
    public static void OnSettingsButtonClick() => PopupManager.Show<PopupSettings>()?.Initialize();
}
