/*
 * Turns samples into PNG spectrograms with SkiaSharp. Write makes one large picture of a
 * recording, with axes and loudness curves, and WriteSheet makes a grid of small ones. Both get
 * their images from Draw, which puts windowed stretches of sound through Transform, keeps the
 * greatest magnitude in each frequency bin, then finds the bins of a pixel row with HertzAt and
 * its colour with ColourOf. Samples are interleaved by channel and taken to be at
 * SoundClip.SampleRate. No state is kept between calls beyond the constants and the two tables.
 */
using System.Numerics;
using SkiaSharp;

namespace Velmora.Playtest;

/// <summary>
/// Pictures of sound: time runs to the right, pitch upwards on a scale of octaves, and brightness is level, from black
/// at -120 dBFS through violet and orange to white at full scale. Each column holds the loudest moment of its stretch,
/// so that a click shows however far the picture is squeezed.
/// </summary>
public static class Sonogram
{
    /// <summary>
    /// Samples in one transform. It must stay a power of two, because Transform halves and doubles
    /// its way through the data. A larger size separates low pitches better but blurs short sounds
    /// in time.
    /// </summary>
    private const int Size = 4096;
    private const int Hop = Size / 4;
    private const float LowestHertz = 20;
    private const float HighestHertz = SoundClip.SampleRate / 2f;
    /// <summary>
    /// Must equal the level of the first entry in Stops, since ColourOf gives that entry's colour
    /// to everything at or below it.
    /// </summary>
    private const float Floor = -120;
    private const int Margin = 56;
    private const int LoudnessHeight = 180;
    private static readonly SKColor Paper = new(0xFF3A3346);

    /// <summary>
    /// Levels must rise from entry to entry: ColourOf takes the first stop that is not below the
    /// level and divides by the gap to the one before.
    /// </summary>
    private static readonly (float Decibels, SKColor Colour)[] Stops =
    [
        (-120, new(0xFF000000)),
        (-90, new(0xFF2A0A5C)),
        (-65, new(0xFF8A1C8C)),
        (-40, new(0xFFE0503A)),
        (-20, new(0xFFFFB020)),
        (0, new(0xFFFFFFFF)),
    ];

    /// <summary>
    /// A Hann window: 0 at the first sample, 1 at sample 2048, 0.5 on average. Fading both ends
    /// keeps the cut edges of a stretch from smearing over the whole spectrum. Draw's scaling
    /// relies on that average of 0.5.
    /// </summary>
    private static readonly float[] Window =
    [
        .. Enumerable.Range(0, Size).Select(i => 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / Size)),
    ];

    /// <summary>A recording's picture, with its loudness over time below it, as a PNG file.</summary>
    public static void Write(string file, ReadOnlySpan<float> samples, int channels, SoundLevels levels, int width)
    {
        string title =
            $"{Path.GetFileNameWithoutExtension(file)}: {levels.Integrated:0.0} LUFS in all, {levels.MaxMomentary:0.0} at "
            + $"the loudest 400 ms, peak {levels.TruePeak:0.0} dBFS. Below: orange over 3 s, violet over 400 ms, grey the peaks.";
        int frames = samples.Length / channels;
        int height = 420;
        // Three margins of height: above the picture, between it and the loudness box, and below
        // the box. A width of 1400 gives an image of 1512 by 768.
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * Margin, height + LoudnessHeight + 3 * Margin));
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        using (var picture = Draw(samples, channels, width, height))
            canvas.DrawImage(picture, SKRect.Create(Margin, Margin, width, height), SKSamplingOptions.Default);
        ContactSheet.WriteLabel(canvas, title, new(Margin, Margin - 18));
        LabelPitches(canvas, height);
        DrawLoudness(
            canvas,
            samples,
            channels,
            levels,
            new SKRect(Margin, 2 * Margin + height, Margin + width, 2 * Margin + height + LoudnessHeight)
        );
        float seconds = (float)frames / SoundClip.SampleRate;
        // Spacing of the time labels, widened with length so that they don't run together: 45 s of
        // sound is labelled every 10 s, from 0 to 40.
        float every =
            seconds > 120 ? 30
            : seconds > 30 ? 10
            : seconds > 8 ? 2
            : seconds > 2 ? 0.5f
            : 0.1f;
        for (float time = 0; time <= seconds; time += every)
        {
            // The same proportion by which Draw assigns frames to columns, so a label stands under
            // its moment.
            float x = Margin + width * time / seconds;
            ContactSheet.WriteLabel(canvas, $"{time:0.#} s", new(x - 8, height + Margin + 20));
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // GetFullPath comes first so that a bare file name also yields a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>Small pictures of many clips side by side, each named, in one PNG file.</summary>
    public static void WriteSheet(string file, IReadOnlyList<(string Label, SoundClip Clip)> clips)
    {
        const int Cell = 260;
        const int CellHeight = 150;
        const int Columns = 6;
        // Rounds up, so that a part-filled last row gets its space: 13 clips need (13 + 5) / 6 = 3
        // rows.
        int rows = (clips.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * (Cell + 8) + 8, rows * (CellHeight + 32) + 8));
        surface.Canvas.Clear(Paper);
        foreach (var (index, (label, clip)) in clips.Index())
        {
            var samples = clip.ToSamples();
            // Fills row by row. Clip 7 lands in column 1 of row 1, at x = 8 + 268 = 276 and y = 8
            // + 182 = 190. The 32 pixels under a cell hold its label.
            var (x, y) = (8 + index % Columns * (Cell + 8), 8 + index / Columns * (CellHeight + 32));
            using var picture = Draw(samples, clip.Channels, Cell, CellHeight);
            surface.Canvas.DrawImage(picture, SKRect.Create(x, y, Cell, CellHeight), SKSamplingOptions.Default);
            ContactSheet.WriteLabel(surface.Canvas, label, new(x, y + CellHeight + 20));
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Unlike Write, this creates no folder; MeasureClips does so before it calls.
        File.WriteAllBytes(file, png.AsSpan());
    }

    private static SKImage Draw(ReadOnlySpan<float> samples, int channels, int width, int height)
    {
        int frames = samples.Length / channels;
        var pixels = new SKColor[width * height];
        var spectrum = new float[Size / 2];
        var buffer = new Complex[Size];
        for (int column = 0; column < width; column++)
        {
            // The spectrum gathers maxima over one column, across channels and transforms, so it
            // must start again from zero here.
            Array.Fill(spectrum, 0);
            // Half a window is taken off so that the window is centred on the column's first
            // frame. The product is a long because frames times width can pass the range of an
            // int.
            long first = (long)frames * column / width - Size / 2;
            // At least one transform is made even when a column covers less than a hop. 48,000
            // frames over 260 columns is about 185 frames each, so one transform; 2,880,000 over
            // 1400 is about 2057 each, so three.
            long last = Math.Max((long)frames * (column + 1) / width - Size / 2, first + 1);
            for (long start = first; start < last; start += Hop)
            {
                for (int channel = 0; channel < channels; channel++)
                {
                    for (int i = 0; i < Size; i++)
                    {
                        long at = start + i;
                        // Frames before the start or past the end count as silence, as for the
                        // first column, whose window begins 2048 frames early. Each entry is
                        // written anew because Transform overwrote the buffer.
                        buffer[i] = at >= 0 && at < frames ? samples[(int)at * channels + channel] * Window[i] : 0;
                    }
                    Transform(buffer);
                    for (int bin = 0; bin < spectrum.Length; bin++)
                        spectrum[bin] = MathF.Max(spectrum[bin], (float)buffer[bin].Magnitude);
                }
            }
            for (int row = 0; row < height; row++)
            {
                float low = HertzAt(row, height);
                float high = HertzAt(row + 1, height);
                // Bins are evenly spaced from 0 Hz to HighestHertz, while rows are spaced by
                // ratio. Low rows may therefore share a bin and high rows span many.
                int fromBin = (int)(low / HighestHertz * spectrum.Length);
                // Keeps at least one bin in the range, or narrow low rows would come out black. If
                // low and high both fall in bin 1, the range becomes 1 to 2, with the end
                // excluded.
                int toBin = Math.Clamp((int)(high / HighestHertz * spectrum.Length), fromBin + 1, spectrum.Length);
                float most = 0;
                for (int bin = fromBin; bin < toBin; bin++)
                    most = MathF.Max(most, spectrum[bin]);
                // A full-scale sine centred on a bin has magnitude Size / 2 times the window's
                // average of 0.5, which is Size / 4, so it reads 0 dB. The lower limit of 1e-9, or
                // -180 dB, keeps the logarithm finite for silence.
                float decibels = 20 * MathF.Log10(MathF.Max(most / (Size / 4f), 1e-9f));
                // Row 0 is the lowest pitch but pixel rows count from the top, hence the flip.
                pixels[(height - 1 - row) * width + column] = ColourOf(decibels);
            }
        }
        using var bitmap = new SKBitmap(width, height);
        bitmap.Pixels = pixels;
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Equal steps in row multiply the pitch by equal factors: row 0 gives LowestHertz, and row =
    /// height gives HighestHertz. LabelPitches holds the inverse, so the two must change together.
    /// </summary>
    private static float HertzAt(int row, int height) =>
        LowestHertz * MathF.Pow(HighestHertz / LowestHertz, (float)row / height);

    private static SKColor ColourOf(float decibels)
    {
        if (decibels <= Floor)
            return Stops[0].Colour;
        for (int i = 1; i < Stops.Length; i++)
        {
            // The last stop is never skipped, so levels above 0 dB reach it too, and the clamp on
            // t makes them white.
            if (decibels > Stops[i].Decibels && i < Stops.Length - 1)
                continue;
            var (from, to) = (Stops[i - 1], Stops[i]);
            // For -52.5 dB, halfway from -65 to -40, t is 0.5 and red becomes (138 + 224) / 2 =
            // 181.
            float t = Maths.Clamp01((decibels - from.Decibels) / (to.Decibels - from.Decibels));
            return new SKColor(
                (byte)Maths.Lerp(from.Colour.Red, to.Colour.Red, t),
                (byte)Maths.Lerp(from.Colour.Green, to.Colour.Green, t),
                (byte)Maths.Lerp(from.Colour.Blue, to.Colour.Blue, t)
            );
        }
        return Stops[^1].Colour;
    }

    private static void LabelPitches(SKCanvas canvas, int height)
    {
        foreach (float hertz in new[] { 50f, 100, 200, 500, 1000, 2000, 5000, 10000, 20000 })
        {
            float y = Margin + height - height * MathF.Log(hertz / LowestHertz) / MathF.Log(HighestHertz / LowestHertz);
            string label = hertz >= 1000 ? $"{hertz / 1000}k" : $"{hertz}";
            ContactSheet.WriteLabel(canvas, label, new(6, y + 6));
        }
    }

    // Short-term loudness in orange, momentary in violet, and the peak of each column in grey, on lines 10 dB apart.
    private static void DrawLoudness(
        SKCanvas canvas,
        ReadOnlySpan<float> samples,
        int channels,
        SoundLevels levels,
        SKRect box
    )
    {
        const float Top = 0;
        const float Bottom = -60;
        // Maps 0 dB to the top of the box and -60 to the bottom, holding levels beyond to the
        // edges. In a box 180 high, -15 dB lies 45 pixels down.
        float Y(float decibels) => box.Top + box.Height * (Top - Math.Clamp(decibels, Bottom, Top)) / (Top - Bottom);
        using var grid = new SKPaint { Color = new SKColor(0x40FFFFFF), StrokeWidth = 1 };
        for (float decibels = Top; decibels >= Bottom; decibels -= 10)
        {
            canvas.DrawLine(box.Left, Y(decibels), box.Right, Y(decibels), grid);
            ContactSheet.WriteLabel(canvas, $"{decibels}", new(6, Y(decibels) + 6));
        }

        int frames = samples.Length / channels;
        int width = (int)box.Width;
        using var peakInk = new SKPaint { Color = new SKColor(0xFF8C8698), StrokeWidth = 1 };
        for (int column = 0; column < width; column++)
        {
            float peak = 0;
            // The division is done in whole frames before multiplying by channels, so a column
            // starts on a frame's first channel and takes in both ends of no frame twice.
            int from = (int)((long)frames * column / width) * channels;
            int to = (int)((long)frames * (column + 1) / width) * channels;
            for (int i = from; i < to; i++)
                peak = MathF.Max(peak, MathF.Abs(samples[i]));
            canvas.DrawLine(
                box.Left + column,
                box.Bottom,
                box.Left + column,
                Y(20 * MathF.Log10(MathF.Max(peak, 1e-6f))),
                peakInk
            );
        }

        float seconds = (float)frames / SoundClip.SampleRate;
        Plot(canvas, box, levels.Momentary, 0.4f, seconds, Y, new SKColor(0xFFB06CFF));
        Plot(canvas, box, levels.ShortTerm, 3, seconds, Y, new SKColor(0xFFFFA030));
    }

    private static void Plot(
        SKCanvas canvas,
        SKRect box,
        float[] values,
        float window,
        float seconds,
        Func<float, float> y,
        SKColor colour
    )
    {
        using var ink = new SKPaint
        {
            Color = colour,
            StrokeWidth = 2,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
        };
        var last = SKPoint.Empty;
        foreach (var (index, value) in values.Index())
        {
            // Each value is the loudness up to the end of its window, so it is drawn there.
            float end = MathF.Min(window, seconds) + index * 0.1f;
            var point = new SKPoint(box.Left + box.Width * MathF.Min(end / seconds, 1), y(value));
            // The first value has no predecessor, and a line to it would start from the canvas
            // corner.
            if (index > 0)
                canvas.DrawLine(last, point, ink);
            last = point;
        }
    }

    // An iterative radix-2 fast Fourier transform in place.
    private static void Transform(Complex[] data)
    {
        int n = data.Length;
        // Puts the data in bit-reversed order, which the passes below need. j counts along with i
        // but carries from the top bit down: for n = 8, i = 1, 2, 3 give j = 4, 2, 6. Swapping
        // only when i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }
        // Each pass joins neighbouring transforms of half the length into one, so 4096 samples
        // take 12 passes. The result is not divided by n; Draw allows for that.
        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (int start = 0; start < n; start += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    // Both values are read before either is written, since the results replace
                    // them in place.
                    var (even, odd) = (data[start + k], data[start + k + length / 2] * w);
                    (data[start + k], data[start + k + length / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
