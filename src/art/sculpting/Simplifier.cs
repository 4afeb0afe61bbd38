/*
 * Takes triangles out of a copied index list by moving one vertex at a time onto a neighbour. The
 * constructor threads each vertex's corners into a linked list and sums the quadric that prices
 * moving it. Reduce then works in rounds: Plan finds each stale vertex's cheapest allowed
 * neighbour in parallel, and TryMerge carries out the cheapest share one by one, since it rewrites
 * the lists that planning reads. A merge marks the vertices round it stale, so the next round
 * prices them again.
 */
namespace Velmora.Art;

/// <summary>
/// Lightens a mesh by merging vertices into their neighbours, cheapest first. Survivors keep every channel as it
/// was, and open edges keep their line.
/// </summary>
public sealed class Simplifier
{
    /// <summary>
    /// Ends a corner list, marks a dropped corner and means "no plan". Returned by CommonNeighbours
    /// it matches neither 1 nor 2, so the merge is refused.
    /// </summary>
    private const int None = -1;
    private const int MostNeighbours = 48;
    /// <summary>
    /// A cosine: 0.5 lets a triangle lean up to 60 degrees from its corners' normals.
    /// </summary>
    private const float LeastFacing = 0.5f;
    private const float BorderWeight = 4;

    // Each round prices every vertex on all cores and then merges this share of them.
    private const float SharePerRound = 0.3f;

    private readonly Vector3[] positions;
    private readonly Vector3[] normals;
    /// <summary>
    /// Where errors are priced: the positions pushed along their normals by the relief, if there is
    /// one. Folding is still judged on the real positions.
    /// </summary>
    private readonly Vector3[] measured;
    private readonly int[] corners;
    private readonly int[] firstCorner;
    private readonly int[] nextCorner;
    private readonly Quadric[] quadrics;
    private readonly bool[] isBorder;
    private readonly bool[] isStale;
    private readonly (int Into, float Cost)[] plans;
    private int triangleCount;

    private Simplifier(Mesh mesh, Simplification goal)
    {
        positions = mesh.Positions;
        normals =
            mesh.Normals ?? throw new ArgumentException("Only a mesh with normals can be simplified.", nameof(mesh));
        measured = goal.Relief is { } relief ? [.. positions.Select((p, i) => p + normals[i] * relief(i))] : positions;
        // The range copies the array, so merging leaves the mesh's own indices alone.
        corners = mesh.Indices[..mesh.IndexCount];
        triangleCount = mesh.TriangleCount;
        firstCorner = new int[positions.Length];
        nextCorner = new int[corners.Length];
        quadrics = new Quadric[positions.Length];
        isBorder = new bool[positions.Length];
        isStale = new bool[positions.Length];
        plans = new (int, float)[positions.Length];
        Array.Fill(firstCorner, None);
        Array.Fill(isStale, true);
        for (int corner = 0; corner < corners.Length; corner++)
            Link(corner, corners[corner]);
        // Needs every corner linked first. Each call writes only its own vertex's entries, but the
        // goal's functions are called from several threads at once.
        Parallel.For(0, positions.Length, Cores.Shared, vertex => Measure(vertex, goal));
    }

    /// <summary>The mesh with about as many triangles as the goal allows; more only if it would otherwise tear or fold.</summary>
    public static Mesh Simplify(Mesh mesh, Simplification goal)
    {
        var simplifier = new Simplifier(mesh, goal);
        simplifier.Reduce(goal.Triangles);
        // A dropped triangle has None at all three corners, so the rest still fall in threes.
        return mesh.WithTriangles([.. simplifier.corners.Where(vertex => vertex != None)]);
    }

    private static int After(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private static int Before(int corner) => corner % 3 == 0 ? corner + 2 : corner - 1;

    private void Reduce(int goal)
    {
        int[] living = [.. Enumerable.Range(0, positions.Length)];
        while (triangleCount > goal)
        {
            living = Array.FindAll(living, vertex => firstCorner[vertex] != None);
            Parallel.For(0, living.Length, Cores.Shared, i => Plan(living[i]));
            int[] order = Array.FindAll(living, vertex => plans[vertex].Into != None);
            Array.Sort(Array.ConvertAll(order, vertex => plans[vertex].Cost), order);

            int before = triangleCount;
            // Rounds up, so a lone candidate still gets its turn; 10 candidates give 3.
            int share = (int)MathF.Ceiling(order.Length * SharePerRound);
            for (int i = 0; i < share && triangleCount > goal; i++)
                TryMerge(order[i], plans[order[i]].Into);
            // A refused merge leaves its vertex stale, and another round may find it a different
            // neighbour.
            if (triangleCount == before && !living.Any(vertex => isStale[vertex]))
                return;
        }
    }

    private void Measure(int vertex, Simplification goal)
    {
        var here = measured[vertex];
        float importance = goal.Importance(positions[vertex]);
        float area = 0;
        for (int corner = firstCorner[vertex]; corner != None; corner = nextCorner[corner])
        {
            int after = corners[After(corner)],
                before = corners[Before(corner)];
            var cross = Vector3.Cross(measured[after] - here, measured[before] - here);
            float size = cross.Length();
            // Without area there is no normal, and the division would put NaN into the quadric.
            if (size == 0)
                continue;
            area += size;
            quadrics[vertex].AddPlane(here, cross / size, size * importance);
            foreach (int neighbour in (ReadOnlySpan<int>)[after, before])
            {
                if (SharedTriangles(vertex, neighbour) != 1)
                    continue;
                isBorder[vertex] = true;
                // This plane stands on the open edge at right angles to the triangle, so sliding
                // along the edge is free of it while leaving the edge is dear.
                var across = Vector3.Normalize(Vector3.Cross(measured[neighbour] - here, cross / size));
                quadrics[vertex].AddPlane(here, across, size * importance * BorderWeight);
            }
        }
        quadrics[vertex].AddPoint(here, area * importance * goal.Evenness(positions[vertex]));
    }

    private void Plan(int vertex)
    {
        if (!isStale[vertex])
            return;
        isStale[vertex] = false;
        plans[vertex] = (None, 0);
        Span<int> neighbours = stackalloc int[MostNeighbours];
        Span<float> costs = stackalloc float[MostNeighbours];
        int count = Neighbours(vertex, neighbours);
        for (int i = 0; i < count; i++)
        {
            var target = measured[neighbours[i]];
            costs[i] = (float)(quadrics[vertex].ErrorAt(target) + quadrics[neighbours[i]].ErrorAt(target));
        }
        // The neighbours are sorted along with their costs, so the first to pass CanMerge is the
        // cheapest.
        costs[..count].Sort(neighbours[..count]);
        for (int i = 0; i < count; i++)
        {
            if (!CanMerge(vertex, neighbours[i]))
                continue;
            plans[vertex] = (neighbours[i], costs[i]);
            return;
        }
    }

    /// <summary>
    /// A border vertex may move only along an open edge, which has one triangle; any other needs an
    /// edge with two. The two ends may share only the far corners of those triangles: a third
    /// common neighbour would mean the merge pinches the surface.
    /// </summary>
    private bool CanMerge(int vertex, int into)
    {
        int shared = SharedTriangles(vertex, into);
        return shared == (isBorder[vertex] ? 1 : 2)
            && !WouldFold(vertex, into)
            && CommonNeighbours(vertex, into) == shared;
    }

    /// <summary>
    /// Tries each surviving triangle with the new vertex in place. Facing that drops from 0.9 to
    /// 0.4 is a fold; a rise from 0.2 to 0.4 passes. No survivors also counts, so a lone triangle
    /// isn't wiped out.
    /// </summary>
    private bool WouldFold(int vertex, int into)
    {
        int kept = 0;
        for (int corner = firstCorner[vertex]; corner != None; corner = nextCorner[corner])
        {
            int b = corners[After(corner)],
                c = corners[Before(corner)];
            if (b == into || c == into)
                continue;
            kept++;
            // A collapsed triangle gives NaN, which fails every comparison; the negated tests
            // below therefore count it as a fold, where a plain < would let it through.
            float facing = Facing(into, b, c);

            // A triangle that the mesher left askew may still be merged into a better one.
            if (!(facing >= LeastFacing) && !(facing > Facing(vertex, b, c)))
                return true;
        }
        return kept == 0;
    }

    private float Facing(int a, int b, int c) =>
        Vector3.Dot(
            Vector3.Normalize(Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a])),
            Vector3.Normalize(normals[a] + normals[b] + normals[c])
        );

    private void TryMerge(int vertex, int into)
    {
        if (isStale[vertex])
            return;
        // The vertex's own triangles are as planned, but its target may have gained neighbours
        // since.
        if (!CanMerge(vertex, into))
        {
            isStale[vertex] = true;
            return;
        }

        // The target now answers for both surfaces, so error builds up over successive merges.
        quadrics[into].Add(quadrics[vertex]);
        int corner = firstCorner[vertex];
        firstCorner[vertex] = None;
        while (corner != None)
        {
            int next = nextCorner[corner],
                after = After(corner),
                before = Before(corner);
            // Must come before Unlink, which sets these corners to None. The next link is likewise
            // read before Link overwrites it.
            isStale[corners[after]] = isStale[corners[before]] = true;
            if (corners[after] == into || corners[before] == into)
            {
                // Triangles on the merged edge vanish. Only these two corners need unlinking, as
                // the vertex's own list has been given up whole.
                Unlink(after);
                Unlink(before);
                corners[corner] = None;
                triangleCount--;
            }
            else
            {
                Link(corner, into);
            }
            corner = next;
        }
    }

    private void Link(int corner, int vertex)
    {
        corners[corner] = vertex;
        nextCorner[corner] = firstCorner[vertex];
        firstCorner[vertex] = corner;
    }

    /// <summary>
    /// Walks by reference to the links themselves, so the head needs no special case. The corner
    /// must be in its vertex's list, or the walk runs on to index -1 and throws.
    /// </summary>
    private void Unlink(int corner)
    {
        ref int link = ref firstCorner[corners[corner]];
        while (link != corner)
            link = ref nextCorner[link];
        link = nextCorner[corner];
        corners[corner] = None;
    }

    private int SharedTriangles(int vertex, int other)
    {
        int count = 0;
        for (int corner = firstCorner[vertex]; corner != None; corner = nextCorner[corner])
            count += corners[After(corner)] == other || corners[Before(corner)] == other ? 1 : 0;
        return count;
    }

    private int CommonNeighbours(int vertex, int other)
    {
        Span<int> ours = stackalloc int[MostNeighbours],
            theirs = stackalloc int[MostNeighbours];
        ours = ours[..Neighbours(vertex, ours)];
        theirs = theirs[..Neighbours(other, theirs)];
        // A list that Neighbours cut short holds at least 47, and the other end at least 2, so a
        // partial list is refused here, not compared.
        if (ours.Length + theirs.Length >= MostNeighbours)
            return None;
        int count = 0;
        foreach (int neighbour in ours)
            count += theirs.Contains(neighbour) ? 1 : 0;
        return count;
    }

    private int Neighbours(int vertex, Span<int> found)
    {
        int count = 0;
        // One triangle can add two neighbours, so it stops unless two places are free.
        for (int corner = firstCorner[vertex]; corner != None && count + 2 <= found.Length; corner = nextCorner[corner])
        {
            int after = corners[After(corner)],
                before = corners[Before(corner)];
            if (!found[..count].Contains(after))
                found[count++] = after;
            if (!found[..count].Contains(before))
                found[count++] = before;
        }
        return count;
    }
}
