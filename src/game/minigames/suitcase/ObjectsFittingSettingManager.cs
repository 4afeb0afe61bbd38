/*
 * Gives static access to the settings chosen by index, which is 0 unless set.
 */
namespace Minigame.ObjectsFitting;

public sealed class ObjectsFittingSettingManager : KGSingleton<ObjectsFittingSettingManager>
{
    public static ObjectFittingSettings InUse => Instance.Settings[Instance.index];

    public required IReadOnlyList<ObjectFittingSettings> Settings { get; init; }
    public int index { get; init; }
}
