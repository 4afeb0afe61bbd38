/*
 * Gives each object that a clip's tracks name a slot, an index shared by the lists here and by the
 * caller's pose spans. Bind must come first: it finds the objects and lays out each clip's tracks
 * by slot. Sample then works out a pose from those tracks without touching the objects, and Show
 * writes it to them. Slots are only ever added, so an index stays good across graphs.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>The objects that an animator moves, with the pose that each was built in.</summary>
internal sealed class AnimatedRig
{
    private readonly List<SceneObject> targets = [];
    private readonly List<LocalPose> rest = [];
    /// <summary>
    /// Flags only gather here. A channel that an earlier graph drove is still written under a later
    /// one, which is what brings it back to rest.
    /// </summary>
    private readonly List<Driven> driven = [];
    /// <summary>
    /// Holds -1 for a name that was not found, so the search is not repeated; an object that gets
    /// that name later stays unknown.
    /// </summary>
    private readonly Dictionary<string, int> slotsByName = [];
    private readonly Dictionary<Clip, Track?[]> tracksBySlot = [];
    private SceneObject animated = null!;

    [Flags]
    private enum Driven
    {
        Position = 1,
        Rotation = 2,
        Scale = 4,
    }

    public int Count => targets.Count;

    /// <summary>Takes in the objects of a graph. Those of earlier graphs stay, and go back to rest.</summary>
    public void Bind(SceneObject root, AnimatorGraph graph)
    {
        animated = root;
        var clips = graph.States.SelectMany(state => state.Stops, (_, stop) => stop.Clip);
        // Sample looks up whatever clip For returns, so alternatives need their tracks laid out as
        // well.
        foreach (var clip in clips.SelectMany(clip => new[] { clip, clip.Alternative?.Clip ?? clip }))
        {
            if (tracksBySlot.ContainsKey(clip))
                continue;
            // The list must be complete before the array below is made, since SlotFor raises Count
            // as it meets new names.
            var found = clip.Tracks.Select(track => (Track: track, Slot: SlotFor(root, track))).ToList();
            var tracks = tracksBySlot[clip] = new Track?[Count];
            foreach (var (track, slot) in found.Where(pair => pair.Slot >= 0))
                tracks[slot] = track;
        }
    }

    public LocalPose Current(int slot) => LocalPose.Of(targets[slot]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sample((Clip Below, Clip Above, float Share) clips, float rounds, Span<LocalPose> pose)
    {
        var (below, belowProgress) = (tracksBySlot[clips.Below.For(animated)], clips.Below.ProgressAt(rounds));
        var (above, aboveProgress) = (tracksBySlot[clips.Above.For(animated)], clips.Above.ProgressAt(rounds));
        for (int slot = 0; slot < Count; slot++)
        {
            pose[slot] = Sample(below, slot, belowProgress);
            // At a share of 0 the upper clip is not sampled at all.
            if (clips.Share > 0)
                pose[slot] = LocalPose.Blend(pose[slot], Sample(above, slot, aboveProgress), clips.Share);
        }
    }

    /// <summary>Writes only the channels that some clip drives, so that rules may tween the others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Show(ReadOnlySpan<LocalPose> pose)
    {
        for (int slot = 0; slot < Count; slot++)
        {
            var (target, channels) = (targets[slot], driven[slot]);
            target.SetLocal(
                (channels & Driven.Position) != 0 ? pose[slot].Position : target.LocalPosition,
                (channels & Driven.Rotation) != 0 ? pose[slot].Rotation : target.LocalRotation,
                (channels & Driven.Scale) != 0 ? pose[slot].Scale : target.LocalScale
            );
        }
    }

    /// <summary>
    /// An array is as long as Count was when its clip was bound. If 3 slots grow to 5, the older
    /// clip's array still ends at 2, and slots 3 and 4 take their rest pose.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private LocalPose Sample(Track?[] tracks, int slot, float progress) =>
        slot < tracks.Length && tracks[slot] is { } track ? track.Sample(progress, rest[slot]) : rest[slot];

    // A light figure has fewer bones than its clips name; those tracks are passed over.
    private int SlotFor(SceneObject root, Track track)
    {
        if (!slotsByName.TryGetValue(track.Target, out int slot))
        {
            var target = root.FindNamed(track.Target);
            slot = slotsByName[track.Target] = target is null ? -1 : Count;
            if (target is not null)
            {
                targets.Add(target);
                rest.Add(LocalPose.Of(target));
                driven.Add(0);
            }
        }
        if (slot >= 0)
        {
            driven[slot] |= track.Offsets is null ? 0 : Driven.Position;
            driven[slot] |= track.Rotations is null ? 0 : Driven.Rotation;
            driven[slot] |= track.Scales is null ? 0 : Driven.Scale;
        }
        return slot;
    }
}
