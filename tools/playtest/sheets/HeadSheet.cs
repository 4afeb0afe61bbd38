/*
 * Gives sheets of heads a numbered person, a stage with one head on a bone, and a square portrait.
 * A sheet calls Stage first, changes the returned head as it likes and then calls Portrait as
 * often as needed. The camera stays where Stage put it, and only the head turns between pictures.
 */
namespace Velmora.Playtest;

/// <summary>What the sheets of heads share: a portrait of one head on its own.</summary>
internal abstract class HeadSheet : Sheet
{
    protected static readonly bool[] Sexes = [false, true];

    /// <summary>A different person for every number.</summary>
    protected static HeadLook Somebody(int number, bool isMale) =>
        new()
        {
            IsMale = isMale,
            Skin = Complexions.SkinTones[(number + 1) % Complexions.SkinTones.Count],
            HairColor = Complexions.HairColors[(number + (isMale ? 3 : 0)) % Complexions.HairColors.Count],
            HairStyle = number % HeadLook.HairStyleCount,
            Variety = number,
        };

    protected static Head Stage(Studio studio, HeadLook look, HeadDetail detail = HeadDetail.Treatment)
    {
        var bone = new SceneObject("Head bone");
        var head = Head.AddTo(bone, detail, look);
        studio.Stage(bone, heading: 180);
        studio.Camera.Background = Palette.Mist;
        studio.Look(from: new(0, 0.15f, 1.2f), at: new(0, 0.125f, 0), fieldOfView: 18);
        return head;
    }

    protected static void Portrait(Studio studio, Head head, string label, float turn = 0, int size = 356)
    {
        // Sets the angle outright, so turns don't add up: portraits at 12 and then -70 show the
        // head at -70.
        head.Object.LocalEuler = new(0, turn, 0);
        studio.Capture(label, size, size);
    }
}
