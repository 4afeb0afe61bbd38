using System.Text.Json;

namespace Velmora.Playtest;

/// <summary>A page of pictures. Deriving from this is all it takes for <c>shots</c> to find one.</summary>
public abstract class Sheet
{
    /// <summary>What <c>--scene</c> and the files call it: <c>SalonMomentsSheet</c> is <c>salon-moments</c>.</summary>
    public virtual string Name =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(
            GetType().Name.Replace(nameof(Sheet), "", StringComparison.Ordinal)
        );

    /// <summary>One of every sheet that can be made with no arguments, and one for each treatment, by name.</summary>
    public static IEnumerable<Sheet> All() =>
        Derived
            .From<Sheet>()
            .Concat(Treatments.All.Select(treatment => new TreatmentSheet(treatment)))
            .OrderBy(sheet => sheet.Name, StringComparer.Ordinal);

    /// <summary>Stages scenes and captures them.</summary>
    public abstract void Shoot(Studio studio);
}
