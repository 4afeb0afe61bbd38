/*
 * Draws the salon's area icons, label plates and customer badges in code from simple shapes.
 * Shapes are painted in the order of the calls, so a later one covers what lies beneath it. The
 * badges share one disc and the label plates one outline, through two private helpers that take
 * the part that differs.
 */
namespace KivoGames.Meta;

/// <summary>The pictures that only the salon's panels use.</summary>
internal static class SalonIcons
{
    /// <summary>
    /// Subtracting the inner circle leaves a ring 19 units thick. The wedge runs from the ring's
    /// centre past its edge and is repeated four times; Within trims it to the ring.
    /// </summary>
    public static Sprite Pool =>
        Drawing.Icon(
            "salon pool",
            s =>
            {
                var ring = Form.Circle(50, 46, 34) - Form.Circle(50, 46, 15);
                s.Solid(Form.Oval(50, 72, 45, 19), (0x7FE6EE, 0x2FB4E4))
                    .Solid(ring, (0xFFFFFF, 0xF2E8F4))
                    .Within(
                        ring,
                        r => r.Fill(Form.Around(50, 46, 4, Form.Path("M50 46 L33 4 L67 4 Z")), (0xFF8FA8, 0xF2607E))
                    )
                    .Shine("M26 36 Q31 24 42 20");
            }
        );

    public static Sprite Lounge =>
        Drawing.Icon(
            "salon lounge",
            s =>
                s.BothSides(leg => leg.Solid(Form.Slab(18, 74, 8, 12, 3), 0xD9A06C))
                    .Solid(Form.Slab(16, 20, 68, 44, 14), (0xCFA6FF, 0x9D6FEA))
                    .Solid(Form.Slab(16, 54, 68, 24, 8), (0xE2C8FF, 0xB58CE8))
                    .BothSides(arm => arm.Solid(Form.Slab(5, 44, 18, 35, 9), (0xCFA6FF, 0x9D6FEA)))
                    .Solid(Form.Slab(52, 34, 21, 21, 6).Turned(14, 62, 44), (0xFFE38A, 0xFFC04A))
                    .Shine("M25 33 Q27 27 36 27")
        );

    /// <summary>
    /// The handle is painted before the cup, whose body then hides the handle's inner edge.
    /// </summary>
    public static Sprite Cafe =>
        Drawing.Icon(
            "salon cafe",
            s =>
                s.Solid(Form.Oval(48, 80, 40, 10), (0xFFFFFF, 0xEADDF0))
                    .Solid(Form.Circle(77, 54, 14) - Form.Circle(77, 54, 7), 0xF7679B)
                    .Solid(Form.Path("M18 38 L76 38 Q76 80 47 80 Q18 80 18 38 Z"), (0xFFA9C6, 0xF7679B))
                    .Solid(Form.Oval(47, 38, 29, 8), (0xA8744C, 0x8A5A3C))
                    .Trace("M38 25 Q32 18 39 10 M55 25 Q49 18 56 10", 4.5f, 0xC9B4E0)
                    .Shine("M26 52 Q28 64 35 70")
        );

    /// <summary>
    /// The four circles are joined into one form, so a single gradient runs over the whole crown
    /// instead of starting again in each circle.
    /// </summary>
    public static Sprite Garden =>
        Drawing.Icon(
            "salon garden",
            s =>
                s.Solid(Form.Oval(50, 84, 36, 9), (0x9BEA55, 0x45C23F))
                    .Solid(Form.Slab(44, 50, 12, 36, 4), (0xD9A06C, 0xB87A48))
                    .Solid(
                        Form.Circle(50, 27, 21)
                            + Form.Circle(29, 45, 18)
                            + Form.Circle(71, 45, 18)
                            + Form.Circle(50, 48, 17),
                        (0xFFC4DA, 0xF78FB8)
                    )
                    .Shine("M37 22 Q41 14 50 13")
        );

    /// <summary>The plate of an earnings label before its area has a manager.</summary>
    public static Sprite PlainLabel => LabelPlate("plain", 0xE6DAF0);

    public static Sprite GoldLabel => LabelPlate("gold", (0xFFE38A, 0xFFB43C));

    public static Sprite Served =>
        Badge("served", (0x9BEA55, 0x45C23F), s => s.Trace("M30 52 L45 66 L71 36", 12, 0xFFFFFF));

    /// <summary>A customer in the day indicator. The current one is in colour.</summary>
    public static Sprite Customer(CustomerType type, bool isCurrent)
    {
        // Regular customers, and any type without a case of its own, get the head and shoulders.
        var form = type switch
        {
            CustomerType.Vip => Form.Path("M27 69 L22 35 L39 48 L50 27 L61 48 L78 35 L73 69 Z"),
            CustomerType.Cleaning => Form.Line(68, 24, 48, 52, 8) + Form.Path("M39 45 L58 59 L47 79 L22 63 Z"),
            _ => Form.Circle(50, 37, 14) + Form.Path("M25 74 Q27 54 50 54 Q73 54 75 74 Q50 84 25 74 Z"),
        };
        // Being current is tested first, so a waiting customer has the same pale face whatever the
        // type. A current VIP is orange; a current cleaner is pink, like a regular customer.
        Ink face =
            !isCurrent ? (0xE2D6F2, 0xC4B0E0)
            : type == CustomerType.Vip ? Hue.Orange.Face
            : Hue.Pink.Face;
        return Badge($"{type} {isCurrent}", face, s => s.Fill(form, 0xFFFFFF));
    }

    /// <summary>
    /// The disc is painted before the emblem is called, so the emblem lands on top. The name must
    /// tell the pictures apart, as in "salon badge Vip True".
    /// </summary>
    private static Sprite Badge(string name, Ink face, Action<Drawing> emblem) =>
        Drawing.Icon($"salon badge {name}", s => emblem(s.Solid(Form.Circle(50, 50, 46), face)), side: 96);

    /// <summary>
    /// The white slab is inset 7 units on each side, which leaves the rim showing. The size matches
    /// the 290 by 136 button in EarningsLayouts.Label, so a change here belongs there too.
    /// </summary>
    private static Sprite LabelPlate(string name, Ink rim) =>
        Drawing.Sprite(
            $"salon label {name}",
            290,
            136,
            s =>
                s.Shadow(Form.Slab(8, 6, 274, 114, 46), drop: 6, blur: 4)
                    .Fill(Form.Slab(8, 6, 274, 114, 46), rim)
                    .Fill(Form.Slab(15, 13, 260, 100, 40), (0xFFFFFF, 0xFBF2FA))
        );
}
