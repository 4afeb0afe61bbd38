/*
 * Mixes one clip into the output's buffer, starting at the frame its playback had when the voice
 * was made. Callers set only targets and flags, and MixInto moves gain and fade towards them frame
 * by frame. Mixing changes the struct itself, so reach it by reference: a copy would lose the
 * progress.
 */
namespace Velmora.Engine;

/// <summary>One clip on its way to the device. Every change of level is a ramp, so that nothing clicks.</summary>
internal struct OutputVoice(Playback playback, float gain)
{
    private const float EdgeFrames = 0.001f * SoundClip.SampleRate;
    private const float FadeOutPerFrame = 1 / (0.015f * SoundClip.SampleRate);
    private const float GainGlidePerFrame = 1 / (0.02f * SoundClip.SampleRate);

    private readonly SoundClip clip = playback.Clip;
    private double frame = playback.Frame;
    private float gain = gain;
    private float fade;

    public long Id { get; } = playback.Id;
    public float TargetGain { get; set; }
    public float Pitch { get; set; }
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }
    public bool IsReleased { get; set; }

    /// <summary>Adds itself to a mix, and says whether it has more to play.</summary>
    public bool MixInto(Span<Vector2> mix, bool isHeld)
    {
        bool isFading = isHeld || IsPaused || IsReleased || Pitch == 0;
        foreach (ref var sum in mix)
        {
            fade = Maths.Clamp01(fade + (isFading ? -FadeOutPerFrame : 1 / EdgeFrames));
            // Only a fading voice gets here. A held or paused one keeps its frame for later, while
            // a released one reports that it can be removed.
            if (fade == 0)
                return !IsReleased;
            gain = MathF.Abs(TargetGain - gain) < 1e-4f ? TargetGain : gain + (TargetGain - gain) * GainGlidePerFrame;
            float ending = Loops ? 1 : MathF.Min((float)(clip.Frames - frame) / EdgeFrames, 1);
            sum += Sample() * (gain * fade * ending);
            frame += Pitch;
            if (frame < clip.Frames)
                continue;
            if (!Loops)
                return false;
            // Keeps the overshoot, so the loop stays in time: with 100 frames at pitch 2, 99.5
            // becomes 101.5, then 1.5.
            frame %= clip.Frames;
        }
        return true;
    }

    private readonly Vector2 Sample()
    {
        int before = (int)frame;
        int after = before + 1 < clip.Frames ? before + 1 : 0;
        return Vector2.Lerp(clip[before], clip[after], (float)(frame - before));
    }
}
