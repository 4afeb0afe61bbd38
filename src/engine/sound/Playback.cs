namespace Velmora.Engine;

/// <summary>One clip under way, as the game's thread knows it. Pooled; the id tells its uses apart.</summary>
internal sealed class Playback
{
    public long Id { get; set; }
    public SoundSource Source { get; set; } = null!;
    public SoundClip Clip { get; set; } = null!;
    public float Volume { get; set; }
    public double Frame { get; set; }
    public bool IsSentOut { get; set; }

    public bool Loops => Source.Loop && Source.Main == this;

    /// <summary>Moves on by one tick, and says whether anything is left to play.</summary>
    public bool Advance()
    {
        if (Source.IsPaused)
            return true;
        Frame += Source.Pitch * (SoundClip.SampleRate / Time.TicksPerSecond);
        if (Loops)
            Frame %= Clip.Frames;
        return Frame < Clip.Frames;
    }
}
