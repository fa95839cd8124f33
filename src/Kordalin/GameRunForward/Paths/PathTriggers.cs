namespace Kordalin.GameRunForward;

/// <summary>Markers at distances along the path on the same object.</summary>
public sealed class PathTriggers : Component, IGizmoSource
{
    public float drawEditorRadius = 0.3f;
    public List<Trigger> triggers = [];

    /// <summary>Fires in list order. The start is included and the end is not, so that successive steps fire each marker once.</summary>
    public void CheckTrigger(float fromDist, float toDist, Action<PathTriggerData?>? onTriggered)
    {
        foreach (Trigger trigger in triggers)
        {
            if (fromDist <= trigger.SplineDistance && trigger.SplineDistance < toDist) onTriggered?.Invoke(trigger.TriggerData);
        }
    }

    public void AddTrigger(float dist, PathTriggerData? triggerData)
    {
        triggers.Add(new Trigger { SplineDistance = dist, TriggerData = triggerData });
        Validate();
    }

    public List<Trigger> GetTriggersNoEncapsulation() => triggers;

    public void Validate()
    {
        foreach ((int i, Trigger trigger) in triggers.Index())
        {
            trigger.SetNameInInspector($"{i + 1}) distance = {trigger.SplineDistance}, event = {trigger.TriggerData?.Name ?? "empty"}");
        }
    }

    public void DrawGizmos()
    {
        BezierPath path = Require<BezierPath>();
        GizmosDrawer.Color = Rgba.Hex(0xFF0000);
        foreach (Trigger trigger in triggers) GizmosDrawer.DrawSphere(path.PointAt(trigger.SplineDistance), drawEditorRadius);
    }

    /// <summary>One marker.</summary>
    public sealed class Trigger
    {
        public string name = "";

        public float SplineDistance { get; set; }

        public PathTriggerData? TriggerData { get; set; }

        public void SetNameInInspector(string label) => name = label;
    }
}
