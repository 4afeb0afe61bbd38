using Property = Velmora.Engine.TweenProperty<Velmora.Engine.SceneObject>;

namespace Velmora.Engine;

/// <summary>One of the three axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens of an object's placement. The object is both their target and their owner.</summary>
public static class ObjectTweens
{
    private static readonly Property Position = Property.Of(o => o.Position, (o, v) => o.Position = v);
    private static readonly Property LocalPosition = Property.Of(o => o.LocalPosition, (o, v) => o.LocalPosition = v);
    private static readonly Property Scale = Property.Of(o => o.LocalScale, (o, v) => o.LocalScale = v);
    private static readonly Property Euler = Property.Of(o => o.Euler, (o, v) => o.Euler = v);
    private static readonly Property LocalEuler = Property.Of(o => o.LocalEuler, (o, v) => o.LocalEuler = v);
    private static readonly Property[] PositionAxes = Axes(Position);
    private static readonly Property[] LocalPositionAxes = Axes(LocalPosition);
    private static readonly Property[] ScaleAxes = Axes(Scale);

    extension(SceneObject subject)
    {
        /// <summary>Moves it to a point of the world.</summary>
        public Tween TweenPosition(Vector3 to, float seconds) => Position.To(subject, subject, to.AsVector4(), seconds);

        /// <summary>Moves it along one axis of the world, leaving the others free.</summary>
        public Tween TweenPosition(Axis axis, float to, float seconds) =>
            PositionAxes[(int)axis].To(subject, subject, to, seconds);

        /// <summary>Moves it to a point of its parent.</summary>
        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            LocalPosition.To(subject, subject, to.AsVector4(), seconds);

        /// <summary>Moves it along one axis of its parent, leaving the others free.</summary>
        public Tween TweenLocalPosition(Axis axis, float to, float seconds) =>
            LocalPositionAxes[(int)axis].To(subject, subject, to, seconds);

        /// <summary>Scales it.</summary>
        public Tween TweenScale(Vector3 to, float seconds) => Scale.To(subject, subject, to.AsVector4(), seconds);

        /// <summary>Scales it evenly.</summary>
        public Tween TweenScale(float to, float seconds) => subject.TweenScale(new Vector3(to), seconds);

        /// <summary>Scales it along one axis, leaving the others free.</summary>
        public Tween TweenScale(Axis axis, float to, float seconds) =>
            ScaleAxes[(int)axis].To(subject, subject, to, seconds);

        /// <summary>Turns it to world Euler angles, each the shorter way round; a relative turn goes all the way.</summary>
        public Tween TweenEuler(Vector3 to, float seconds) => TurnTo(subject, Euler, to, seconds);

        /// <summary>Turns it to local Euler angles, each the shorter way round; a relative turn goes all the way.</summary>
        public Tween TweenLocalEuler(Vector3 to, float seconds) => TurnTo(subject, LocalEuler, to, seconds);

        /// <summary>Turns it to a world rotation along the shortest arc.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) => Arc(subject, to, null, isLocal: false, seconds);

        /// <summary>Turns it to a local rotation along the shortest arc.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) => Arc(subject, to, null, isLocal: true, seconds);

        /// <summary>Turns its forward to a point of the world.</summary>
        public Tween TweenLookAt(Vector3 point, float seconds) => Arc(subject, default, point, isLocal: false, seconds);

        /// <summary>Hops to a point of its parent.</summary>
        public Tween TweenLocalJump(Vector3 to, float height, int hops, float seconds) =>
            Hop(subject, LocalPosition, to, (height, hops), seconds);

        /// <summary>Moves it along a smooth curve through points of the world, facing a share of the path ahead if given.</summary>
        public Tween TweenPath(IEnumerable<Vector3> points, float seconds, float? lookAhead = null)
        {
            var job = World.Current.Tweens.Start<PathJob>(subject, subject, seconds);
            job.Points.Clear();
            job.Points.AddRange(points);
            job.LookAhead = lookAhead;
            return new(job);
        }

        /// <summary>Knocks its local position and lets it swing back.</summary>
        public Tween PunchPosition(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
            LocalPosition.Punch(subject, subject, by, seconds, vibrato, elasticity);

        /// <summary>Knocks its local angles and lets them swing back.</summary>
        public Tween PunchRotation(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
            LocalEuler.Punch(subject, subject, by, seconds, vibrato, elasticity);

        /// <summary>Knocks its scale and lets it swing back.</summary>
        public Tween PunchScale(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
            Scale.Punch(subject, subject, by, seconds, vibrato, elasticity);

        /// <summary>Jolts its local angles, fading out.</summary>
        public Tween ShakeRotation(Vector3 strength, float seconds, int vibrato = 10) =>
            LocalEuler.Shake(subject, subject, strength, seconds, vibrato);
    }

    private static Tween TurnTo(SceneObject subject, Property angles, Vector3 to, float seconds)
    {
        var job = ValueJob.Start(subject, subject, angles, to.AsVector4(), seconds);
        job.TakesShortTurns = true;
        return new(job);
    }

    private static Tween Arc(SceneObject subject, Quaternion to, Vector3? pointToFace, bool isLocal, float seconds)
    {
        var job = World.Current.Tweens.Start<TurnJob>(subject, subject, seconds);
        (job.To, job.PointToFace, job.IsLocal) = (to, pointToFace, isLocal);
        return new(job);
    }

    private static Tween Hop(SceneObject subject, Property position, Vector3 to, (float, int) hops, float seconds)
    {
        var job = ValueJob.Start(subject, subject, position, to.AsVector4(), seconds);
        job.Hops = hops;
        return new Tween(job).Eased(Ease.Linear);
    }

    private static Property[] Axes(Property whole) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(axis =>
                    Property.Of(o => whole.Read(o)[axis], (o, v) => whole.Write(o, whole.Read(o).WithElement(axis, v)))
                ),
        ];
}
