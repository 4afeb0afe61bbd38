/*
 * Fills a line with the customers still due today, walks its head to the desk and keeps those who
 * wait moving through random idle animations. Init spawns the queue and sets it going;
 * RejectCustomer advances the saved level, sends the head away and moves the others up. Both steer
 * people through Direct, which replaces whatever a customer was doing with a new routine. The two
 * events tell listeners when someone reaches the desk or is turned away. The level, day and user
 * data must be ready before Init, since the queue is built from them.
 */
namespace KivoGames.Meta;

/// <summary>The queue of the customers who are still to come today.</summary>
public sealed class CustomerManager : Component
{
    public const string walkingAnimationKey = "IsWalking";
    public const string sadWalkingAnimationKey = "IsSadWalking";
    public const string idleAnimationKey = "IdleTrigger";
    public const string idleAnimationIDKey = "IdleAnimationID";

    /// <summary>
    /// PlayIdle writes these numbers to the animator under idleAnimationIDKey, so changing one
    /// selects a different animation there.
    /// </summary>
    private const int LookRound = 0;
    private const int Stretch = 1;
    private const int WaitEagerly = 2;
    private const float WalkSeconds = 2;
    private const float TurnSeconds = 0.75f;

    private readonly List<Customer> queue = [];
    private CustomerTemplate? customerTemplate;
    private int customersToSpawn;

    public event Action<Customer>? OnCustomerArrived;
    public event Action<Customer>? OnCustomerRejected;

    public required SceneObject rejectedCustomerPosition { get; init; }

    /// <summary>The spot at the desk. Whoever arrives there turns the way that it faces.</summary>
    public required SceneObject firstCustomerParent { get; init; }

    /// <summary>The queue stretches away along this object's z.</summary>
    public required SceneObject remainingCustomersParent { get; init; }

    /// <summary>Makes a level's customer into one who can wait in the queue.</summary>
    public required Func<CustomerTemplate, CustomerTemplate> Waiting { get; init; }

    /// <summary>The head of the queue comes first.</summary>
    public IReadOnlyList<Customer> upcomingCustomers => queue;

    public static List<int> GetAnimationIDs(Customer customer, bool isFirstInQueue)
    {
        // Each call builds a new list, so the removal below affects this customer alone. Someone
        // who keeps their arms down is left with LookRound in the line, or WaitEagerly at the
        // desk.
        List<int> ids = isFirstInQueue ? [Stretch, WaitEagerly] : [LookRound, Stretch];
        if (customer.Object.Find<KeepsArmsDown>() is not null)
            ids.Remove(Stretch);
        return ids;
    }

    public void Init()
    {
        SetCustomerToSpawnCount();
        SpawnCustomers();
        MoveQueueForward(delay: 0.5f);
    }

    /// <summary>Turns the current customer away, which counts as a level.</summary>
    public void RejectCustomer()
    {
        // Called before the level number goes up, while the rejected customer's level is still the
        // current one. The day and the level manager are refreshed after the increment because
        // both follow from it.
        LevelManager.Instance.VipLevelSkipped();
        UserDataManager.CurrentLevel++;
        DayManager.Instance.UpdateDay();
        LevelManager.Instance.UpdateLevel();
        // With an empty queue the level has still advanced, but nobody walks and no event is
        // raised.
        if (queue is not [var rejected, ..])
            return;
        // Removed before the others are moved, so that MoveQueueForward finds the next customer at
        // queue[0].
        queue.RemoveAt(0);
        OnCustomerRejected?.Invoke(rejected);
        Direct(rejected, Leave(rejected));
        // The rejected customer turns for 0.75 seconds before walking off, so after 1 second the
        // way to the desk is already being cleared.
        MoveQueueForward(delay: 1);
    }

    private static void Direct(Customer customer, IEnumerator<Wait> steps)
    {
        // The idle loops do not end by themselves and a running tween would go on pulling at the
        // position, so both are stopped before the new steps start.
        customer.StopRoutines();
        Tweens.KillOn(customer.Object);
        customer.StartRoutine(steps);
    }

    private static IEnumerator<Wait> PlayIdle(Customer customer, int id, float restSeconds)
    {
        // The id goes in before the trigger, so that the animator has it when it changes state.
        // The wait for the end of the frame lets that change happen before StateSeconds is read.
        customer.animator.Set(idleAnimationIDKey, id);
        customer.animator.Trigger(idleAnimationKey);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(customer.animator.StateSeconds + restSeconds);
    }

    private static IEnumerator<Wait> CRPlayFirstCustomerIdleAnimation(Customer customer)
    {
        int id = WaitEagerly;
        yield return Wait.For(PlayIdle(customer, id, restSeconds: 2));
        while (true)
        {
            id = GetAnimationIDs(customer, isFirstInQueue: true).GetRandom(other => other != id);
            yield return Wait.For(PlayIdle(customer, id, World.Random.Range(1f, 3f)));
        }
    }

    private static IEnumerator<Wait> CRPlayIdleAnimation(Customer customer)
    {
        var ids = GetAnimationIDs(customer, isFirstInQueue: false);
        while (true)
            yield return Wait.For(PlayIdle(customer, ids.GetRandom(), World.Random.Range(2f, 5f)));
    }

    private static IEnumerator<Wait> StepUp(Customer customer, float delay)
    {
        // The start position is read only after the delay. The customer moves one unit, which is
        // the spacing that SpawnCustomer leaves, and the random duration keeps the line from
        // marching in step.
        yield return Wait.Seconds(delay);
        customer.animator.Trigger(walkingAnimationKey);
        var ahead = customer.Object.LocalPosition + Vector3.Back;
        yield return Wait.For(customer.Object.TweenLocalPosition(ahead, World.Random.Range(1.75f, 2.25f)));
        yield return Wait.For(CRPlayIdleAnimation(customer));
    }

    private static CustomerType GetLevelType(int index) => LevelManager.Instance.GetLevelForIndex(index).asset.Type;

    private static CustomerTemplate GetMinigameCustomer(int levelIndex) =>
        LevelManager.Instance.GetLevelForIndex(levelIndex).asset.customerVariant;

    // A finished day has nobody left to wait.
    private void SetCustomerToSpawnCount() =>
        customersToSpawn = UserDataManager.WillShowDayComplete ? 0 : DayManager.Instance.customerCountInDay;

    /// <summary>Queues the current customer and everyone after them today.</summary>
    private void SpawnCustomers()
    {
        // The day counts its customers from 1 and the levels here count from 0. With customer 3 of
        // 5 current, indexes 2, 3 and 4 are spawned; a completed day has a limit of 0 and spawns
        // nobody.
        for (int index = DayManager.Instance.customerIndex - 1; index < customersToSpawn; index++)
        {
            SetCustomerTemplate(index);
            SpawnCustomer(index);
        }
    }

    private void SetCustomerTemplate(int levelIndex) => customerTemplate = Waiting(GetMinigameCustomer(levelIndex));

    private void SpawnCustomer(int seed)
    {
        // SetCustomerTemplate must have run for this customer first, as it leaves the template in
        // the shared field.
        var customer = customerTemplate!.SpawnAs(seed, remainingCustomersParent);
        queue.Add(customer);
        customer.ChangeFaceState(FaceState.Sad);
        customer.ResetAnimatorController();
        if (GetLevelType(seed) == CustomerType.Vip)
            customer.PlayVipParticles();
        customer.Object.LocalScale = Vector3.One;
        customer.Object.LocalEuler = new(0, 180, 0);
        // Indexes 0, 1 and 2 stand at z 1, 2 and 3, with a little random offset sideways.
        customer.Object.LocalPosition = new(-World.Random.Range(-0.2f, 0.2f), 0, 1 + seed);
    }

    private void MoveQueueForward(float delay)
    {
        foreach (var customer in queue)
            Direct(customer, customer == queue[0] ? WalkToDesk(customer, delay) : StepUp(customer, delay));
    }

    private IEnumerator<Wait> WalkToDesk(Customer customer, float delay)
    {
        // Parented to the desk's spot first, so that local zero is the spot itself and the
        // identity rotation is the way it faces.
        customer.Object.SetParent(firstCustomerParent);
        yield return Wait.Seconds(delay);
        customer.animator.Trigger(walkingAnimationKey);
        yield return Wait.For(customer.Object.TweenLocalPosition(Vector3.Zero, WalkSeconds));
        // The turn is not waited for: listeners hear of the arrival, and the first idle starts,
        // while the customer is still turning.
        customer.Object.TweenLocalRotation(Quaternion.Identity, TurnSeconds).Eased(Ease.InOutSine);
        OnCustomerArrived?.Invoke(customer);
        yield return Wait.For(CRPlayFirstCustomerIdleAnimation(customer));
    }

    private IEnumerator<Wait> Leave(Customer customer)
    {
        customer.animator.Trigger(sadWalkingAnimationKey);
        yield return Wait.For(customer.Object.TweenLookAt(rejectedCustomerPosition.Position, TurnSeconds));
        yield return Wait.For(
            customer.Object.TweenPosition(rejectedCustomerPosition.Position, WalkSeconds).Eased(Ease.Linear)
        );
        customer.Object.Active = false;
    }
}
