/*
 * Turns the assembly grid's events into welds that are switched on and off. An added part is
 * checked on three sides, and each side that touches its own kind gets one record and one active
 * weld. Removal works from these records and not from the grid, because the grid has already
 * forgotten the part when the event arrives.
 */
namespace Kordalin.Assemble;

/// <summary>Shows welds between neighbouring parts of one kind. A weld belongs to the part that was placed later.</summary>
public sealed class AssembleConnectionController : Base
{
    public required CellElementsAssembleController assembleController;

    private readonly List<Connection> connections = [];

    protected override void OnCreate()
    {
        assembleController.onDataInCellsCleared += OnDataInCellsCleared;
        assembleController.onCellElementAdded += OnCellElementAdded;
        assembleController.onCellElementRemoved += OnCellElementRemoved;
        assembleController.onCellElementsConnectionFinishRemove += OnCellElementsConnectionFinishRemove;
    }

    // The welds stay shown: a gun that is built for a level is cleared from the grid and keeps them.
    private void OnDataInCellsCleared() => connections.Clear();

    /// <summary>
    /// GetNeighbourElements knows just these three sides and throws for another.
    /// </summary>
    private void OnCellElementAdded(CellForAssemble pivotCell, CellElement part)
    {
        TryAddConnection(part, CellElementConnectionType.left_connection);
        TryAddConnection(part, CellElementConnectionType.bottom_connection);
        TryAddConnection(part, CellElementConnectionType.top_connection);
    }

    private void OnCellElementRemoved(CellForAssemble pivotCell, CellElement part) => RemoveConnections(part);

    /// <summary>
    /// Only the finish of a group's removal is heard, so a group that has been lifted off keeps its
    /// welds until it is put back or given up.
    /// </summary>
    private void OnCellElementsConnectionFinishRemove(List<CellElement> parts) => parts.ForEach(RemoveConnections);

    private void TryAddConnection(CellElement part, CellElementConnectionType side)
    {
        if (assembleController.GetNeighbourElements(part, side) is not { Count: > 0 } neighbours) return;
        connections.Add(new(part, neighbours, side));
        part.GetConnection(side).ActivateConnection();
    }

    private void RemoveConnections(CellElement part)
    {
        // FindAll returns a new list, which allows removal from the original inside the loop.
        foreach (Connection connection in connections.FindAll(connection => connection.HasElementInConnection(part)))
        {
            connection.DestroyConnection();
            connections.Remove(connection);
        }
    }

    private sealed class Connection(CellElement elementWithConnections, List<CellElement> neighbourElements, CellElementConnectionType connectionType)
    {
        /// <summary>
        /// A weld can span several neighbours and goes as soon as one of them leaves.
        /// </summary>
        public bool HasElementInConnection(CellElement part) => part == elementWithConnections || neighbourElements.Contains(part);

        public void DestroyConnection() => elementWithConnections.GetConnection(connectionType).DeactivateConnection();
    }
}
