/*
 * Slides a stone sideways on its first frame and tweens it back to correctTransform on a tap. A
 * tagged holder that the stone touches replaces that target with its own position.
 */
namespace Minigame.StuffOrganizing;

/// <summary>A stone that has slid off its place. It goes back to the holder that it touched last.</summary>
public sealed class SpaPositioning : BaseStuff
{
    public const string HolderTag = "StoneHolder";

    private const float LeastSlide = 0.1f;
    private const float MostSlide = 0.13f;

    private Vector3 correctTransform;

    public override bool TakesTaps => Manager.isActive;

    protected override void OnCreated() => Object.Get<Collider>().ContactBegan += NoteHolder;

    protected override void OnFirstFrame()
    {
        // Read before the slide, or the stone would take its wrong spot for home.
        correctTransform = Object.Position;
        float left = World.Random.Range(-MostSlide, -LeastSlide);
        float right = World.Random.Range(LeastSlide, MostSlide);
        // The two ranges leave out small slides: from x = 1 the stone lands in 0.87 to 0.9 or in
        // 1.1 to 1.13.
        Object.Position += Vector3.Right * (World.Random.Range(0, 2) == 0 ? left : right);
        Object.Get<Collider>().ForgetWay();
    }

    protected override void Fix() =>
        Object
            .TweenPosition(correctTransform, minigamesSettings.placeTime)
            .Eased(minigamesSettings.positionedEase)
            .OnComplete(Finish);

    private void NoteHolder(Contact contact)
    {
        if (contact.Other.Object.Tag == HolderTag)
            correctTransform = contact.Other.Object.Position;
    }
}
