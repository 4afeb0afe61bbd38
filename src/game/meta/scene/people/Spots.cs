namespace KivoGames.Meta;

/// <summary>Places for people. Unlike a prop's heading, the way that one is facing is 180 towards the camera's side.</summary>
internal static class Spots
{
    private const float StepFromSeat = 0.7f;

    /// <summary>Where a visitor who comes by stays on their feet.</summary>
    public static SceneObject Standing(
        float x,
        float z,
        float facing,
        NpcTargetType action = NpcTargetType.IsStanding,
        NpcControllerType group = NpcControllerType.Corridor
    ) =>
        new SceneObject("Spot", new NpcTarget { npcTargetType = action, npcControllerType = group }).Stood(
            x,
            z,
            facing
        );

    /// <summary>Where a visitor who comes by sits down. They walk up to its front, unless another side is given.</summary>
    public static SceneObject Seat(
        float x,
        float z,
        float facing = 180,
        float? approach = null,
        NpcControllerType group = NpcControllerType.Corridor
    )
    {
        var seat = new SceneObject("Seat").Stood(x, z, facing);
        var spot = new NpcTarget
        {
            npcTargetType = NpcTargetType.IsSitting,
            npcControllerType = group,
            sittingPosition = seat,
            minActionDuration = 6,
            maxActionDuration = 14,
        };
        float side = approach ?? facing;
        return Staging.Group(
            seat,
            new SceneObject("Spot", spot).Stood(x + StepFromSeat * Maths.Sin(side), z + StepFromSeat * Maths.Cos(side))
        );
    }

    /// <summary>Somebody who is there for good.</summary>
    public static SceneObject Resident(
        Template<NpcController> who,
        NpcTargetType action,
        float x,
        float z,
        float facing = 180,
        float y = 0
    ) =>
        new SceneObject(
            "Resident",
            new NpcTarget
            {
                npcTargetType = action,
                npcTemplate = who,
                spawnAtStart = true,
                isStationary = true,
            }
        ).Stood(x, z, facing, y);

    public static SceneObject Therapist(float x, float z, float facing) =>
        Resident(SalonPeople.Therapist, NpcTargetType.IsWorking, x, z, facing);

    /// <summary>Somebody lying with their head to +z.</summary>
    public static SceneObject Sleeper(float x, float z, float y) =>
        Resident(SalonPeople.Bather, NpcTargetType.IsLying, x, z, facing: 0, y);

    public static SceneObject Steam(float x, float z, float y) =>
        Particles.Steam().Playing().Object.Stood(x, z, y: y, scale: 1.8f);
}
