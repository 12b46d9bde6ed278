namespace Varnok.ToolKit;

/// <summary>Finds and chains the outline of a mesh. Each step works in place and returns the list it was given.</summary>
public static class EdgeHelper
{
    public static List<Edge> GetEdges(List<Edge> edges, IReadOnlyList<int> aIndices)
    {
        edges.Clear();
        for (var first = 0; first + 2 < aIndices.Count; first += 3)
        {
            for (var corner = 0; corner < 3; corner++)
                edges.Add(new Edge(aIndices[first + corner], aIndices[first + (corner + 1) % 3], first));
        }

        return edges;
    }

    /// <summary>Removes the pairs of edges that neighbouring triangles share in opposite directions.</summary>
    public static List<Edge> FindBoundary(this List<Edge> edges)
    {
        for (var i = edges.Count - 1; i > 0; i--)
        {
            var edge = edges[i];
            var twin = edges.FindLastIndex(i - 1, other => other.v1 == edge.v2 && other.v2 == edge.v1);
            if (twin < 0)
                continue;
            edges.RemoveAt(i);
            edges.RemoveAt(twin);

            // The twin lay below, so the edges still to be visited have moved down by one.
            i--;
        }

        return edges;
    }

    /// <summary>As far as possible, lets each edge start where the one before ends.</summary>
    public static List<Edge> SortEdges(this List<Edge> edges)
    {
        for (var i = 0; i < edges.Count - 2; i++)
        {
            var end = edges[i].v2;
            if (edges.FindIndex(i + 1, other => other.v1 == end) is >= 0 and var next)
                (edges[i + 1], edges[next]) = (edges[next], edges[i + 1]);
        }

        return edges;
    }

    /// <summary>Two vertex indices, and where their triangle starts in the index list.</summary>
    public struct Edge(int aV1, int aV2, int aIndex)
    {
        public int v1 = aV1;
        public int v2 = aV2;
        public int triangleIndex = aIndex;
    }
}
