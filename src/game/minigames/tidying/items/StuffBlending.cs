/*
 * Watches for touches itself, because InputController turns a collider off after one tap and this
 * stone must accept several. Each accepted tap adds a Blend routine, and the first to bring the
 * weight low enough finishes the stone.
 */
namespace Minigame.StuffOrganizing;

/// <summary>A swollen stone. It takes its own taps, and each further one makes it go down faster.</summary>
public sealed class StuffBlending : BaseStuff
{
    /// <summary>The name of its blend shape.</summary>
    public const string Swelling = nameof(Swelling);

    private const float TapRadius = 0.25f;
    private const float SmoothWeight = 2;

    private float blendShapeValue;
    private float timer;

    public required SkinnedRenderer skinnedMeshRenderer { get; init; }
    public bool isRandomable { get; init; } = true;
    public override bool TakesTaps => Manager.isActive;

    protected override void OnFirstFrame()
    {
        if (isRandomable)
        {
            skinnedMeshRenderer[Swelling] = World.Random.Range(60, 100);
            skinnedMeshRenderer.Object.Turn(new(0, 0, World.Random.Range(0, 360)));
        }
        // Read back after the draw, as Blend lerps from this value. A stone that is not randomable
        // keeps the weight it was built with.
        blendShapeValue = skinnedMeshRenderer[Swelling];
    }

    protected override void OnUpdate()
    {
        if (!InputManager.ScreenTouchDown || isDone || !TakesTaps)
            return;
        if (Picking.AtOrNearTouch(LayerMask.Of(InputController.Raycastable), TapRadius)?.Object == Object)
            FixStuff();
    }

    protected override void Fix() => StartRoutine(Blend());

    private IEnumerator<Wait> Blend()
    {
        while (!isDone)
        {
            // All running routines add to the same timer. With a blendTime of 0.5, one tap takes
            // it to 1 in 2 seconds, and two routines together in 1.
            timer += Time.Delta * minigamesSettings.blendTime;
            skinnedMeshRenderer[Swelling] = Maths.Lerp(blendShapeValue, 0, timer);
            // From a weight of 80 this holds at a timer of 0.975. Finish then sets isDone, which
            // ends every routine's loop.
            if (skinnedMeshRenderer[Swelling] <= SmoothWeight)
            {
                Object.Get<Collider>().Enabled = false;
                Finish();
            }
            yield return Wait.Frame;
        }
    }
}
