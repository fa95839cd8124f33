/*
 * Each step turns every object of every batch through Rotator.Turn, by the batch's velocity times
 * the elapsed time.
 */
namespace Quorvin.Utils;

/// <summary>Spins many objects from one component.</summary>
public class ObjectsRotator : UpdateTypeComponent
{
    public ObjectsBatch[] batches = [];

    /// <summary>
    /// The list is taken at the call, so later children do not join, and the batch stands still
    /// until its angularVelocity is set.
    /// </summary>
    public void AddAllChildrenToNewBatch() => batches = [.. batches, new() { objects = [.. Owner.ActiveBranch().Skip(1)] }];

    protected override void Step(float deltaTime)
    {
        foreach (ObjectsBatch batch in batches)
        {
            foreach (SceneObject target in batch.objects) Rotator.Turn(target, batch.angularVelocity * deltaTime, batch.isLocal);
        }
    }

    /// <summary>Objects that spin alike.</summary>
    public sealed class ObjectsBatch
    {
        public bool isLocal = true;
        public Vector3 angularVelocity;
        public SceneObject[] objects = [];
    }
}
