namespace Velmora.Art;

/// <summary>The living part of a head: its expression, its eyelids and where it looks.</summary>
public sealed class Face : Component
{
    private const float ShutSeconds = 0.06f;
    private const float OpenSeconds = 0.13f;
    private const float GazeSpeed = 14;

    /// <summary>How far, in head units, an iris travels from the middle of its eye.</summary>
    private static readonly Vector2 IrisTravel = new(0.07f, 0.035f);

    private readonly float[] weights = new float[Enum.GetValues<Expression>().Length];
    private readonly RandomGenerator glances = new(0);
    private float openness = 1;
    private Vector2 gazeNow;
    private Vector2 glance;
    private float secondsToGlance;

    /// <summary>Whether the eyes are open. The lids take a moment to follow, so a blink is soft.</summary>
    public bool EyesOpen { get; set; } = true;

    /// <summary>Where the eyes are turned, from -1 to 1 towards the head's own right and upwards.</summary>
    public Vector2 Gaze { get; set; }

    /// <summary>What the eyes follow, in place of <see cref="Gaze"/>.</summary>
    public SceneObject? LookTarget { get; set; }

    /// <summary>Whether the brows are drawn.</summary>
    public bool ShowsBrows { get; set; } = true;

    /// <summary>How far the lids are apart at this moment, the expression included, from 0 to 1.</summary>
    public float LidOpening => Muscles.Lids.X * Maths.SmoothStep(0, 1, openness);

    internal FaceMuscles Muscles => FaceMuscles.Blend(weights);

    /// <summary>The weight of an expression, from 0 to 100.</summary>
    public float this[Expression expression]
    {
        get => weights[(int)expression];
        set => weights[(int)expression] = Math.Clamp(value, 0, 100);
    }

    /// <summary>Shows one expression alone, at once.</summary>
    public void Show(Expression expression, float weight = 100)
    {
        Array.Clear(weights);
        this[expression] = weight;
    }

    /// <inheritdoc />
    protected override void OnEnabled() => openness = EyesOpen ? 1 : 0;

    /// <inheritdoc />
    protected override void OnLateUpdate()
    {
        openness = Maths.MoveTowards(openness, EyesOpen ? 1 : 0, Time.Delta / (EyesOpen ? OpenSeconds : ShutSeconds));

        // Eyes that never move look painted on.
        secondsToGlance -= Time.Delta;
        if (secondsToGlance < 0)
            (glance, secondsToGlance) = (glances.InDisc() * 0.16f, glances.Range(0.8f, 2.6f));
        var wanted = LookTarget is { IsDestroyed: false } target ? GazeAt(target.Position) : Gaze + glance;
        gazeNow = Vector2.Lerp(gazeNow, wanted.Limited(1), Maths.Clamp01(GazeSpeed * Time.Delta));
    }

    /// <summary>Hands this moment of the face to the material that draws it.</summary>
    internal void Write(Material skin, FaceTraits traits, bool isMale)
    {
        var (lids, brows, mouth) = Muscles;
        skin.Set("uLids", new Vector4(LidOpening, lids.Y, lids.Z, 0))
            .Set("uEyes", new Vector4(gazeNow * IrisTravel, traits.EyeHeight, traits.EyeSlant))
            .Set("uBrows", new Vector4(brows, traits.BrowWeight, traits.BrowArch))
            .Set("uMouth", mouth with { W = traits.LipFullness })
            .Set("uSkin", new Vector4(isMale ? 1 : 0, traits.Stubble, traits.Freckles, ShowsBrows ? 1 : 0))
            .Set("uIris", traits.Iris)
            .Set("uLips", traits.LipTint);
    }

    private Vector2 GazeAt(Vector3 point)
    {
        const float SineOfWidestGaze = 0.55f;
        return Object.ToLocal(point).Normalized().XY / SineOfWidestGaze;
    }
}
