namespace Quorvin.Utils;

/// <summary>Shortest paths between all pairs of vertices of a small graph, given as a matrix of weights.</summary>
public sealed class FloydWarshall(int verticesCount)
{
    /// <summary>The weight of a missing edge, and the distance of an unreachable pair.</summary>
    public const int Infinity = 99999;

    private const int Unreachable = -1;

    private readonly int N = verticesCount;
    private readonly int[,] cost = new int[verticesCount, verticesCount];

    // The vertex before the column's on the way from the row's.
    private readonly int[,] path = new int[verticesCount, verticesCount];

    private int StepCount => N * N * (N + 1);

    public void Calculate(int[,] adjMatrix)
    {
        for (int step = 0; step < StepCount; step++) RunStep(adjMatrix, step);
    }

    /// <summary>The same work spread over frames; a count of 0 never waits.</summary>
    public IEnumerator<Wait> CalculateCoroutine(int[,] adjMatrix, int operationsCountInOneFrame, Action? onFinished)
    {
        for (int step = 0; step < StepCount; step++)
        {
            if (operationsCountInOneFrame != 0 && (step + 1) % operationsCountInOneFrame == 0) yield return Wait.Frame;
            RunStep(adjMatrix, step);
        }
        onFinished?.Invoke();
    }

    public int GetVerticesCount() => N;

    public int GetDistance(int vertex1, int vertex2) => cost[vertex1, vertex2];

    /// <summary>The vertices from v to u, both included; empty when there is no way.</summary>
    public List<int> GetPath(int v, int u)
    {
        if (path[v, u] == Unreachable) return [];
        List<int> vertices = [u];
        while (vertices[^1] != v)
        {
            if (vertices.Count > N) throw new InvalidOperationException("The graph has a negative cycle, or is not calculated yet.");
            vertices.Add(path[v, vertices[^1]]);
        }
        vertices.Reverse();
        return vertices;
    }

    // The first pass over the pairs copies the edges; each later one tries a detour through one vertex.
    private void RunStep(int[,] adjMatrix, int step)
    {
        int via = step / (N * N) - 1, from = step / N % N, to = step % N;
        if (via < 0)
        {
            cost[from, to] = adjMatrix[from, to];
            path[from, to] = from == to ? 0 : adjMatrix[from, to] == Infinity ? Unreachable : from;
        }
        else if (cost[from, via] != Infinity && cost[via, to] != Infinity && cost[from, via] + cost[via, to] < cost[from, to])
        {
            cost[from, to] = cost[from, via] + cost[via, to];
            path[from, to] = path[via, to];
        }
    }
}
