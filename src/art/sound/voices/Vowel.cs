namespace Velmora.Art;

/// <summary>A shape of the mouth: its three lowest resonances in a man, and how far the lips are shut, from 0 to 1.</summary>
internal readonly record struct Vowel(Vector3 Formants, float Closure = 0)
{
    public static readonly Vowel Ah = new(new(720, 1150, 2550));
    public static readonly Vowel Aw = new(new(590, 900, 2500));
    public static readonly Vowel Oh = new(new(460, 820, 2450));
    public static readonly Vowel Oo = new(new(330, 800, 2300));
    public static readonly Vowel Uh = new(new(600, 1220, 2480));
    public static readonly Vowel Eh = new(new(530, 1780, 2520));
    public static readonly Vowel Ee = new(new(310, 2150, 2850));
    public static readonly Vowel Mm = new(new(260, 1050, 2250), Closure: 1);
}
