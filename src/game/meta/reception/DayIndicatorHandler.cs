/*
 * Draws the day's progress strip from DayManager: the background's width, one icon per customer
 * and the day's number. Init redraws all of it, first on the opening frame and then at each
 * OnDayUpdated. The images are a fixed pool, shown or hidden as the day's customer count requires.
 */
namespace KivoGames.Meta;

/// <summary>The day's number, and an icon for each of its customers: served, current or still to come.</summary>
public sealed class DayIndicatorHandler : Component
{
    public const float IconGap = 6;

    private const float Margins = 25;
    private const float LeastWidth = 175;

    private float imageWidth;
    private Day? dayAsset;

    public required Sprite completedCustomerSprite { get; init; }
    public required Sprite currentCustomerSprite { get; init; }
    public required Sprite upcomingCustomerSprite { get; init; }
    public required Sprite vipCustomerSprite { get; init; }
    public required Sprite activeVipCustomerSprite { get; init; }
    public required Sprite staffCustomerSprite { get; init; }
    public required Sprite activeStaffCustomerSprite { get; init; }
    public required IReadOnlyList<Image> images { get; init; }
    public required Box bg { get; init; }
    public required Label dayText { get; init; }

    public void Init()
    {
        var today = DayManager.Instance;
        imageWidth = images[0].Box.Width;
        int count = today.customerCountInDay;
        // Stored before SetIcons, which takes the customers' types from it.
        dayAsset = today.dayAsset;
        // There is one gap fewer than there are icons. With icons 40 wide, 4 customers need 160 +
        // 18 + 25 = 203, while 2 need 111 and get the least width of 175.
        SetBgWidth(imageWidth * count + (IconGap * count - IconGap) + Margins);
        SetIcons(count, today.customerIndex);
        SetDayText(today.day);
    }

    public void SetBgWidth(float width) => bg.Width = MathF.Max(width, LeastWidth);

    /// <summary>Shows an icon for each customer. The current one's index counts from 1.</summary>
    public void SetIcons(int customerCount, int customerIndex)
    {
        foreach (var (slot, image) in images.Index())
        {
            image.Object.Active = slot < customerCount;
            // With 5 customers and index 3, slots 0 and 1 are completed, slot 2 is current, slots
            // 3 and 4 are upcoming and the rest are hidden. The day asset is read only for
            // customers not yet served.
            if (slot < customerIndex - 1)
                image.Sprite = completedCustomerSprite;
            else if (slot < customerCount)
                image.Sprite = IconOf(
                    (dayAsset ?? DayManager.Instance.dayAsset).levelAssets[slot].Type,
                    slot == customerIndex - 1
                );
        }
    }

    public void SetDayText(int day) => dayText.Text = FormattableString.Invariant($"Day {day}");

    protected override void OnFirstFrame()
    {
        Init();
        DayManager.Instance.OnDayUpdated += Init;
    }

    /// <summary>
    /// The manager may be gone before this object is, in which case there is nothing to unsubscribe
    /// from.
    /// </summary>
    protected override void OnDestroyed() => DayManager.InstanceIfAny?.OnDayUpdated -= Init;

    private Sprite IconOf(CustomerType type, bool isCurrent) =>
        type switch
        {
            CustomerType.Vip => isCurrent ? activeVipCustomerSprite : vipCustomerSprite,
            CustomerType.Cleaning => isCurrent ? activeStaffCustomerSprite : staffCustomerSprite,
            _ => isCurrent ? currentCustomerSprite : upcomingCustomerSprite,
        };
}
