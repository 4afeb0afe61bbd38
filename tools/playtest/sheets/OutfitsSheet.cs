/*
 * Lines up the casual outfits followed by the other costumes, once per sex and view, and takes one
 * wide picture of each row. The people are built anew for each view, because the detail level is
 * fixed when Person creates them.
 */
namespace Velmora.Playtest;

/// <summary>Every outfit of both sexes from the front and from behind, and as it looks in the salon.</summary>
public sealed class OutfitsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        foreach (bool isMale in new[] { false, true })
        foreach (
            var (label, detail, turn) in new[]
            {
                ("front", HumanDetail.Treatment, 15),
                ("back", HumanDetail.Treatment, 160),
                ("salon", HumanDetail.Salon, 15),
            }
        )
        {
            // The first costume is skipped since the casual row covers it; numbering restarts at 0
            // for those that remain.
            var costumes = Enum.GetValues<Costume>().Skip(1).Select((costume, i) => Fitting.Looks(isMale, i, costume));
            var casual = Enumerable.Range(0, HumanLooks.TopCount).Select(i => Fitting.Looks(isMale, i));
            Fitting.LineUp(
                studio,
                [.. casual.Concat(costumes).Select(looks => Fitting.Person(looks, detail))],
                turn,
                spacing: 0.62f
            );
            studio.Capture($"{(isMale ? "men" : "women")} {label}", 1900, 680);
        }
    }
}
