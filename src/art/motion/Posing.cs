namespace Velmora.Art;

/// <summary>
/// The words that movements are written in. Work from the hips outwards and plant hands and feet last. Angles are
/// degrees: bow and nod go forwards, turn to the person's right, lean and tilt to their left. The trunk's words add to
/// what is there, so they can be layered.
/// </summary>
public static class Posing
{
    private const float HeelBehindAnkle = 0.03f;
    private const float BallBeforeAnkle = 0.115f;

    extension(BodyPose pose)
    {
        /// <summary>Moves the pelvis by some metres, and turns it.</summary>
        public BodyPose Hips(Vector3 shift = default, float bow = 0, float turn = 0, float lean = 0)
        {
            pose.PelvisOffset += shift;
            return pose.Bend(Bone.Pelvis, new(bow, turn, lean));
        }

        /// <summary>Bends the back, along all of its length.</summary>
        public BodyPose Back(float bow = 0, float turn = 0, float lean = 0) =>
            pose.Bend(Bone.Spine, new Vector3(bow, turn, lean) / 2).Bend(Bone.Chest, new Vector3(bow, turn, lean) / 2);

        /// <summary>Turns the head, and the neck with it.</summary>
        public BodyPose Look(float nod = 0, float turn = 0, float tilt = 0) =>
            pose.Bend(Bone.Neck, new Vector3(nod, turn, tilt) * 0.45f)
                .Bend(Bone.Head, new Vector3(nod, turn, tilt) * 0.55f);

        /// <summary>Lifts the chest with the breath, keeping the head level.</summary>
        public BodyPose Breathe(Beat beat, float depth = 1) =>
            pose.Bend(Bone.Spine, new(0.5f * depth * beat.Breath, 0, 0))
                .Bend(Bone.Chest, new(-1.7f * depth * beat.Breath, 0, 0))
                .Look(nod: 0.9f * depth * beat.Breath);

        /// <summary>Raises both shoulders and rolls them forwards, once the arms are posed.</summary>
        public BodyPose Shrug(float lift, float hunch = 0)
        {
            foreach (var side in Sides.Both)
            {
                var turn = side.Mirror(Rotations.FromEuler(0, -hunch, lift));
                var (clavicle, arm) = (Bone.Clavicle(side), Bone.UpperArm(side));
                var hanging = pose[clavicle] * pose[arm];
                pose[clavicle] = turn * pose[clavicle];
                pose[arm] = Quaternion.Conjugate(pose[clavicle]) * hanging;
            }
            return pose;
        }

        /// <summary>Lets an arm hang, swung forwards, held out from the side and bent at the elbow.</summary>
        public BodyPose Hang(Side side, float swing = 0, float spread = 0, float bend = 16)
        {
            float outwards = 12 + spread;
            return pose.Arm(
                side,
                Aim(swing - 4, outwards),
                Aim(swing - 4 + bend, outwards - 1),
                palm: new(-1, 0, -0.35f)
            );

            static Vector3 Aim(float forwards, float outwards) =>
                Rotations.FromEuler(-forwards, 0, outwards).Rotate(Vector3.Down);
        }

        /// <summary>Sends a wrist to a point. Everything is given as for the right side, and in a bone's own space.</summary>
        public BodyPose Hold(Side side, Bone frame, Vector3 wrist, Vector3 elbow, Vector3 palm, Vector3? fingers = null)
        {
            var turn = pose.RotationOf(frame);
            return pose.Reach(
                side,
                pose.PositionOf(frame) + Turned(wrist),
                Turned(elbow),
                Turned(palm),
                fingers is { } aim ? Turned(aim) : null
            );

            Vector3 Turned(Vector3 direction) => turn.Rotate(side.Mirror(direction));
        }

        /// <summary>Stands a foot on a spot, given as for the right side. It rolls on its ball or its heel without slipping.</summary>
        /// <param name="side">Which foot.</param>
        /// <param name="spot">The point under the ankle when the foot is flat.</param>
        /// <param name="turnOut">How far the toes point outwards.</param>
        /// <param name="tiptoe">How far the heel is raised; below 0, how far the toes are.</param>
        public BodyPose Step(Side side, Vector3 spot, float turnOut = 8, float tiptoe = 0)
        {
            var heading = Rotations.FromEuler(0, turnOut, 0);
            var foot = Rotations.FromEuler(tiptoe, turnOut, 0);
            var pivot = Vector3.Forward * (tiptoe > 0 ? BallBeforeAnkle : -HeelBehindAnkle);
            var ankle = spot + heading.Rotate(pivot) + foot.Rotate(Vector3.Up * Anatomy.Ankle.Y - pivot);
            var knee = heading.Rotate(new(0, 0.3f, 1));
            return pose.Plant(side, side.Mirror(ankle), side.Mirror(foot), side.Mirror(knee))
                .Toes(side, curl: -0.75f * MathF.Max(tiptoe, 0));
        }

        /// <summary>Stands both feet side by side, each some metres from the middle.</summary>
        public BodyPose Feet(float apart = 0.1f, float tiptoe = 0) =>
            pose.Both(side => pose.Step(side, new(apart, 0, -0.01f), tiptoe: tiptoe));

        /// <summary>Does the same on both sides.</summary>
        public BodyPose Both(Action<Side> limb)
        {
            foreach (var side in Sides.Both)
                limb(side);
            return pose;
        }

        /// <summary>Makes a change by a share from 0 to 1: how a gesture eases in and out.</summary>
        public BodyPose Toward(float share, Action change)
        {
            if (share <= 0)
                return pose;
            var offset = pose.PelvisOffset;
            Quaternion[] before = [.. Bone.All.Select(bone => pose[bone])];
            change();
            pose.PelvisOffset = Vector3.Lerp(offset, pose.PelvisOffset, share);
            foreach (var bone in Bone.All.Where(bone => pose[bone] != before[bone.Index]))
                pose[bone] = Quaternion.Slerp(before[bone.Index], pose[bone], share);
            return pose;
        }

        private BodyPose Bend(Bone bone, Vector3 angles)
        {
            pose[bone] *= Rotations.FromEuler(angles);
            return pose;
        }
    }
}
