namespace Minigame.Manicure;

/// <summary>A word of praise somewhere about the middle of the screen.</summary>
/// <param name="Words">What it may say.</param>
/// <param name="Radius">How far from the middle it may appear.</param>
/// <param name="Scale">The range of its size.</param>
/// <param name="Color">The colour of its letters.</param>
internal sealed record Praise(string[] Words, float Radius, (float Least, float Most) Scale, Color Color)
{
    public void Show() =>
        Reactions.ShowText(
            World.Random.Pick(Words),
            World.Random.InDisc() * Radius,
            World.Random.Range(Scale.Least, Scale.Most),
            text =>
            {
                (text.rotationAngle, text.rotationRepeat) = (World.Random.Range(5f, 10f), World.Random.Range(2, 5));
                text.hasFadeOnHide = false;
                text.SetColor(Color);
            }
        );
}
