namespace Minigame.BoneCracking;

/// <summary>Plays a list of bones on one customer, and holds what their mini-games share.</summary>
public sealed class BoneCrackingLevelController : LevelControllerBase<BoneCrackingLevelData>
{
    /// <summary>Raised by every write of <see cref="CurrentState"/>, changed or not.</summary>
    public event Action<BoneCrackingStates>? OnBoneCrackingStateChange;

    /// <summary>Who is treated in a level that begins with the feet.</summary>
    public required CustomerTemplate templateCustomer { get; init; }

    /// <summary>Where the customer of such a level stands meanwhile.</summary>
    public required SceneObject gameEndCustomerPos { get; init; }

    /// <summary>The customer's place on the couch.</summary>
    public required SceneObject spawnPos { get; init; }
    public required Sun DirectionalLight { get; init; }
    public required BoneCrackingJoystickController joystickController { get; init; }
    public required BoneCrackingPlayerInput PlayerInput { get; init; }
    public required BoneCrackingUIController UIController { get; init; }
    public required BoneCrackingDesiredPointPlacer PointManager { get; init; }
    public required BoneCrackingTutorialManager TutorialManager { get; init; }
    public required BoneCrackingHapticManager HapticManager { get; init; }
    public required BoneCrackingFeedBackManager FeedBackManager { get; init; }
    public required BoneCrackingSoundHolder soundHolder { get; init; }
    public required CameraDirector cameraBrain { get; init; }
    public required VirtualCamera endCamera { get; init; }

    public BoneCrackingCustomerHandler CustomerHandler { get; private set; } = null!;
    public Customer Customer => CustomerHandler.Customer;
    public Animator customerAnimator => Customer.animator;
    public VirtualCamera ActiveCamera => cameraBrain.Live ?? endCamera;

    public BoneCrackingSettings Setting { get; set; } = new();

    /// <summary>The side, finger or toe being worked on, from 1; 0 as a mini-game starts.</summary>
    public int BoneIndex { get; set; }

    /// <summary>How many mini-games have started.</summary>
    public int MiniGameIndex { get; private set; }

    /// <summary>The seconds that the needle waits before it swings.</summary>
    public float sliderDelayTime { get; set; }

    /// <summary>The angle of the crack zone's upper edge.</summary>
    public float SliderYellowStartPoint { get; set; }
    public Vector3 InitDirectionalEulerAngles { get; private set; }
    public bool isFirstMinigame { get; set; }
    public bool isSameMinigame { get; private set; }
    public bool isNextGameSame { get; private set; }

    public BoneCrackingStates CurrentState
    {
        get;
        set
        {
            field = value;
            OnBoneCrackingStateChange?.Invoke(value);
        }
    } = BoneCrackingStates.Movement;

    public override void Init(LevelBaseData data, bool canShowVIP)
    {
        base.Init(data, canShowVIP);
        UIController.ResetUIPanels();
        InstantiateCustomer();
        (isFirstMinigame, MiniGameIndex) = (true, 0);
        InitDirectionalEulerAngles = Rotations.Facing(-DirectionalLight.Towards).ToEuler();
    }

    public bool IsLastGame() => MiniGameIndex == data.miniGameOrder.Length;

    /// <summary>Counts a mini-game as started, and turns to its bone.</summary>
    public void BeginBone(BoneType type)
    {
        BoneIndex = 0;
        Customer.ResetFaceState();
        CustomerHandler.GetBone(type);
        CheckMiniGameOrder();
        MiniGameIndex++;
    }

    public void TurnLight(Vector3 eulerAngles) =>
        DirectionalLight.Towards = Rotations.FromEuler(eulerAngles).Rotate(Vector3.Back);

    /// <summary>Lets the level end on the picture as it stands.</summary>
    public void MatchEndCamera()
    {
        var active = ActiveCamera;
        (endCamera.Object.Position, endCamera.Object.Rotation) = (active.Object.Position, active.Object.Rotation);
        endCamera.Lens = active.Lens;
    }

    protected override void LevelEnded(bool isFail)
    {
        base.LevelEnded(isFail);
        MatchEndCamera();
        CustomerHandler.VisualHandler.DeleteHands();
        CrackCloseUp.Abandon();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CrackCloseUp.Abandon();
    }

    private void InstantiateCustomer()
    {
        bool isFootFirst = data.miniGameOrder[0] == BoneCrackingLevelData.FootId;
        var patient = Customer.SpawnCurrent(isFootFirst ? gameEndCustomerPos : spawnPos);
        if (isFootFirst)
        {
            patient.animator.Play(BoneAnimation.Standing);
            patient.HideSubMeshShadows();
            var type = LevelManager.Instance.currentLevel.asset.customerVariant.Type;
            patient = (templateCustomer with { Type = type }).SpawnAs(Customer.Current, spawnPos);
        }

        patient.Undress(willHideUnderwear: false);
        CustomerHandler = patient.Object.Get<BoneCrackingCustomerHandler>();
    }

    private void CheckMiniGameOrder()
    {
        var (order, index) = (data.miniGameOrder, MiniGameIndex);
        if (index > 0)
            isSameMinigame = order[index] == order[index - 1];
        if (index + 1 < order.Length)
            isNextGameSame = order[index] == order[index + 1];
    }
}
