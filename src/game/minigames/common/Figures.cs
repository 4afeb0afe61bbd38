namespace KivoGames;

/// <summary>What treatments do with the people in them.</summary>
public static class Figures
{
    /// <summary>Adds a lightly built bystander. Their <see cref="Animator"/> is on the same object.</summary>
    public static Human AddExtra(
        this SceneObject spot,
        HumanLooks looks,
        AnimatorGraph motion,
        Expression mood = Expression.Smile,
        bool isInSwimwear = false
    )
    {
        var extra = spot.Add("Extra");
        var human = Human.AddTo(extra, looks, HumanDetail.Salon);
        if (isInSwimwear)
            (human.TopLayer, human.WearsBottom, human.IsBarefoot) = (TopLayer.Swimwear, false, true);
        human.Head.Face.Show(mood);
        human.Head.Face.EyesOpen = mood != Expression.Relaxed;
        extra.Add(new Animator { Graph = motion });
        return human;
    }

    /// <summary>Makes the customer of a level that shows none, far out of sight. The result screen portrays them.</summary>
    public static void ParkCustomer(this SceneObject parent) =>
        Customer.SpawnCurrent(parent).Object.Position = new(-5000, -5000, 5000);

    /// <summary>Lets rays find the body and its clothes as they are posed now. Call it again for a new pose.</summary>
    public static MeshCollider FitCollider(this Human human, int layer = 0)
    {
        var body = human.Body.Object;
        // A new collider is given its mesh before it is created, so that it sorts the triangles now rather than at the
        // first ray; a later fit only poses that mesh anew.
        var collider = body.FindBelow<MeshCollider>();
        if (collider is null)
            collider = body.Add("Collider").Add(new MeshCollider { Mesh = human.Snapshot() });
        else
            collider.Mesh = human.Snapshot(last: collider.Mesh);
        collider.Object.Layer = layer;
        return collider;
    }
}
