namespace Minigame.Acupuncture;

/// <summary>How each part of the body is played.</summary>
public sealed record AcupunctureSettings(PartSettings head, PartSettings back, PartSettings foot)
{
    public PartSettings this[AcupuncturePart part] =>
        part switch
        {
            AcupuncturePart.Back => back,
            AcupuncturePart.Head => head,
            _ => foot,
        };
}

/// <summary>The view of one part of the body, and the throw at it. Points are in the world.</summary>
public sealed record PartSettings
{
    /// <summary>The metres of one unit of the throw. The closer the view, the smaller the needles and the finer the aim.</summary>
    public required float Unit { get; init; }

    /// <summary>The box whose x and z the cursor stays within.</summary>
    public required Bounds CursorBounds { get; init; }

    /// <summary>How many units beyond the throw point the cursor starts.</summary>
    public required float CursorLead { get; init; }

    public required Vector3 GameCameraPosition { get; init; }
    public required Vector3 GameCameraEulerAngles { get; init; }
    public required float FieldOfView { get; init; }

    /// <summary>Where a needle waits to be thrown.</summary>
    public required Vector3 ThrowPos { get; init; }

    /// <summary>Added to the middle of the flight.</summary>
    public required Vector3 ThrowProjectileOffset { get; init; }

    /// <summary>The areas whose hits the step asks for.</summary>
    public required int ScarCount { get; init; }
}

public sealed class AcupunctureSettingManager : KGSingleton<AcupunctureSettingManager>
{
    public required AcupunctureSettings acupunctureSettings { get; init; }
}
