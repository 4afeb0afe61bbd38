namespace KivoGames;

/// <summary>What money looks like: the counter, and the pieces that fly to it.</summary>
public static class MoneyCounter
{
    public static CurrencyDefinition Money { get; } = new() { key = "Money", willAbbrivate = true };

    public static Template<KivoFlowPiece> Piece { get; } =
        new(
            "Money piece",
            () => new KivoFlowPiece().Sized(110).With(new Image { Sprite = Icons.Money, KeepsAspect = true })
        );

    /// <summary>A counter to place on a canvas. Pieces fly to the one that was enabled last.</summary>
    public static Image Build() =>
        Widgets
            .MoneyPill(out var amount, out var icon)
            .With(
                new KivoFlowHandler { speed = 2200, distortionMagnitude = 0.9f },
                new CurrencyPanelHandler
                {
                    currencyDefinition = Money,
                    currencyText = amount,
                    currencyIcon = icon,
                }
            );
}
