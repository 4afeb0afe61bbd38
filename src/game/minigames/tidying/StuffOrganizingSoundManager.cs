/*
 * Finds a sound's name by its enum value, so Names must keep the order and length of the enum.
 */
namespace Minigame.StuffOrganizing;

public enum StuffOrganizingSounds
{
    Swoosh,
    Tap,
    Place,
}

public static class StuffOrganizingSoundManager
{
    private static readonly string[] Names = ["MetaSwoosh", "staff-tap", "staff-place"];

    public static string NameOf(StuffOrganizingSounds type) => Names[(int)type];

    public static void PlaySound(StuffOrganizingSounds type) => SoundService.Play(NameOf(type));
}
