namespace Velmora.Playtest;

/// <summary>What the sheets of motion share: a woman and a man playing a clip side by side.</summary>
internal abstract class MotionSheet : Sheet
{
    /// <summary>Stages the pair on a floor, or on furniture.</summary>
    protected static Animator[] Stage(Studio studio, Clip clip, float apart, Shape? furniture = null)
    {
        var stage = new SceneObject("Stage");
        Animator[] pair = [Person(isMale: false), Person(isMale: true)];
        var floor = Shapes.Box(30, 0.1f, 30).Up(-0.1f).Painted(Palette.Mist).Shadowless();
        stage.Add((floor + (furniture ?? Shape.None)).ToProp());
        studio.StageOnMist(stage, new(new(-1.5f, 0, -1.2f), new(1.5f, 2.2f, 1.2f)));
        return pair;

        Animator Person(bool isMale)
        {
            var person = stage.Add("Person", at: new(isMale ? -apart / 2 : apart / 2, 0, 0));
            var human = Human.AddTo(person, new() { IsMale = isMale, HairStyle = isMale ? 1 : 0 });
            (human.TopLayer, human.WearsBottom) = isMale ? (TopLayer.Clothes, true) : (TopLayer.Swimwear, false);
            return person.Add(new Animator { Graph = AnimatorGraph.Of(clip), Speed = 0 });
        }
    }

    /// <summary>Takes evenly spread frames of a standing clip, from a heading at which 0 is straight ahead of the pair.</summary>
    protected static void Strip(
        Studio studio,
        string name,
        Clip clip,
        float turn = 20,
        int frames = 7,
        Expression mood = Expression.Smile,
        float strength = 0
    )
    {
        var pair = Stage(studio, clip, apart: 0.9f);
        foreach (var animator in pair)
            animator.Object.Get<Human>().Head.Face.Show(mood, strength);
        studio.Look(from: new(0, 1.5f, 6), at: new(0, 1.04f, 0), fieldOfView: 21.5f);
        for (int frame = 0; frame < frames; frame++)
        {
            foreach (var animator in pair)
                (animator.Rounds, animator.Object.LocalEuler) = ((frame + 0.5f) / frames, new(0, turn, 0));
            studio.Tick();
            studio.Capture($"{name} {frame + 1}", 304, 350);
        }
    }
}
