/*
 * Builds dressed people from numbered looks and stages them in a centred row with a sun and a
 * camera. A sheet normally passes the result of Looks to Person, gathers the people in a list and
 * hands it to LineUp. Numbers wrap around the available skins, hair and garments, so any
 * non-negative number gives valid looks, and the same number gives the same person again.
 */
namespace Velmora.Playtest;

/// <summary>Stands people in a row for the sheets of bodies and clothes.</summary>
internal static class Fitting
{
    /// <summary>
    /// Bottoms are worn only with TopLayer.Clothes; with any other layer, such as Swimwear,
    /// WearsBottom is false.
    /// </summary>
    public static Human Person(
        HumanLooks looks,
        HumanDetail detail = HumanDetail.Treatment,
        TopLayer layer = TopLayer.Clothes
    )
    {
        var human = Human.AddTo(new SceneObject("Person"), looks, detail);
        (human.TopLayer, human.WearsBottom) = (layer, layer == TopLayer.Clothes);
        return human;
    }

    /// <summary>Looks that differ in everything from one number to the next.</summary>
    public static HumanLooks Looks(bool isMale, int number, Costume costume = Costume.Casual) =>
        new()
        {
            IsMale = isMale,
            Costume = costume,
            Skin = Complexions.SkinTones[(number * 2 + (isMale ? 2 : 1)) % 5],
            HairColor = Complexions.HairColors[number % Complexions.HairColors.Count],
            HairStyle = number % HeadLook.HairStyleCount,
            Top = number % HumanLooks.TopCount,
            Bottom = number % HumanLooks.BottomCount,
            SwimTop = number % HumanLooks.SwimwearCount,
            SwimBottom = number % HumanLooks.SwimwearCount,
            Variety = number,
        };

    /// <summary>Stages people side by side, facing the camera when turned by 0.</summary>
    public static void LineUp(Studio studio, IReadOnlyList<Human> people, float turn, float spacing = 0.68f)
    {
        // Replaces the stage and then sets the camera, so a caller that wants another view must
        // call Look afterwards. The camera stands on the negative z side, hence the 180 degrees
        // added to each person's turn.
        studio.Stage(scene =>
        {
            // Places are counted from the middle of the row: three people at 0.68 stand at x =
            // -0.68, 0 and 0.68, and two stand at -0.34 and 0.34.
            foreach (var (place, person) in people.Index())
                scene
                    .Add(new SceneObject())
                    .Add(
                        "Person",
                        person.Object,
                        at: new((place - (people.Count - 1) / 2f) * spacing, 0, 0),
                        turn: new(0, 180 + turn, 0)
                    );
            // The shadow box widens with the row, so that people at the ends still cast shadows:
            // three at 0.68 give 3 * 0.68 + 0.5 = 2.54.
            scene
                .Add("Sun")
                .Add(
                    new Sun
                    {
                        ShadowBox = Bounds.Around(Vector3.Up, new(people.Count * spacing + 0.5f, 2.4f, 1.5f)),
                        ShadowSoftness = 0.014f,
                    }
                );
        });
        studio.Look(new(0, 1.7f, -9), new(0, 0.93f, 0), fieldOfView: 13);
    }
}
