/*
 * Photographs each value of Expression on a female and a male head, first at weight 100 and then
 * at 50. For each head it stages a person, takes one portrait before any expression is shown, then
 * reuses that head for the whole run of expressions.
 */
namespace Velmora.Playtest;

/// <summary>Every expression on both sexes, at full and at half weight, and a blink.</summary>
internal sealed class ExpressionsSheet : HeadSheet
{
    public override void Shoot(Studio studio)
    {
        foreach (int weight in new[] { 100, 50 })
        {
            foreach (bool isMale in Sexes)
            {
                // Full weight uses person 0 and half weight person 2, so the two passes also
                // differ in skin, hair and variety.
                var head = Stage(studio, Somebody(weight == 100 ? 0 : 2, isMale));
                head.Face.EyesOpen = weight == 100;
                studio.Tick(2);
                Portrait(studio, head, weight == 100 ? "at rest" : "blinking");
                // The half-weight pass shut the eyes for its blink, so they are opened and given
                // 0.3 seconds before the expressions.
                head.Face.EyesOpen = true;
                studio.RunFor(0.3f);
                foreach (var expression in Enum.GetValues<Expression>())
                {
                    head.Face.Show(expression, weight);
                    Portrait(studio, head, $"{expression} {weight}", turn: weight == 100 ? 0 : 22);
                }
            }
        }
    }
}
