namespace Playtest;

// Finding where to press. Like a player, these wait for their target to come within reach and to stand still.
public sealed partial class Driver
{
    private const float ReachTimeout = 5f;

    // Canvas pixels a second: slower than this, a target counts as standing still.
    private const float RestingSpeed = 300f;

    /// <summary>Whom the presses on controls are made as: the limits of a person at the mouse, or none.</summary>
    public Human? Person { get; set; }

    public void Click(Component target) => Tap(PointOf(target));

    public void Click(SceneObject target) => Tap(PointOf(target));

    /// <summary>Clicks the control that bears this text.</summary>
    public void Click(string text) => Tap(PointOf(text));

    /// <summary>Clicks a point of the world, as the main camera shows it; fails if a control is in the way.</summary>
    public void Click(Vector3 worldPoint)
    {
        Vector2 point = PointOf(worldPoint);
        if (PointerRouter.HandlerAt(point) is { } control && control.Get<IDragHandler>() is null && control.Get<IClickHandler>() is not null)
        {
            Fail($"The world point {worldPoint} is covered by {control.Path}.");
        }
        Tap(point);
    }

    public Vector2 PointOf(Component target) => PointOf(target.Owner);

    public Vector2 PointOf(SceneObject target) => Reach(target.Path, () => [target]);

    public Vector2 PointOf(string text) => Reach($"\"{text}\"", () => [.. LabelsReading(text).Select(label => label.Owner)]);

    /// <summary>Where the camera (the main one, unless given) shows a point of the world; fails if it is out of view.</summary>
    public Vector2 PointOf(Vector3 worldPoint, Camera? camera = null)
    {
        Vector3 seen = (camera ?? Camera.Main ?? throw new PlayFailure("There is no main camera.")).WorldToScreen(worldPoint);
        Expect(seen.Z > 0f && Display.Area.Contains(seen.XY), $"the world point {worldPoint} to be in view");
        return seen.XY;
    }

    public bool CanClick(Component target) => Sight.PointToPress(target.Owner) is not null;

    public bool CanClick(string text) => LabelsReading(text).Any(CanClick);

    public bool Sees(Component element) => Sight.IsVisible(element.Owner);

    /// <summary>Whether a visible label reads this text, in either case.</summary>
    public bool Sees(string text) => LabelsReading(text).Any();

    public void WaitToSee(string text, float timeout = DefaultTimeout) => WaitUntil($"the text \"{text}\"", () => Sees(text), timeout);

    public void WaitToSee(Component element, float timeout = DefaultTimeout) => WaitUntil($"{element} to show", () => Sees(element), timeout);

    private static IEnumerable<Label> LabelsReading(string text) =>
        Sight.Labels.Where(label => label.Text.Equals(text, StringComparison.OrdinalIgnoreCase));

    private void Tap(Vector2 point)
    {
        if (Person is null) Click(point);
        else Person.Click(point);
    }

    private Vector2 Reach(string name, Func<SceneObject[]> findCandidates)
    {
        Vector2? point = null;
        bool IsAtRest()
        {
            Vector2? before = point;
            point = findCandidates().Select(Sight.PointToPress).FirstOrDefault(found => found is not null);
            return (point - before)?.Length() <= RestingSpeed * FrameTime;
        }

        if (!TryWaitUntil(IsAtRest, ReachTimeout) && point is null)
        {
            Fail($"Cannot press {name}: {(findCandidates() is [var first, ..] ? Sight.WhyOutOfReach(first) : "no visible label reads so")}.");
        }
        return point!.Value;
    }

    private string Report()
    {
        IEnumerable<string> screens = Scenes.FindAll<Canvas>()
            .SelectMany(canvas => canvas.Owner.Children)
            .Where(screen => screen.FindAllInChildren<Graphic>().Any(graphic => Sees(graphic)))
            .Select(screen => screen.Name);
        return $"""
              at:        {Elapsed:0.00} s into start {Restarts + 1}
              screens:   {string.Join(", ", screens)}
              labels:    {string.Join(" | ", Sight.Labels.Select(label => label.Text.ReplaceLineEndings(" ")))}
              pressable: {string.Join(", ", Sight.Pressables.Select(control => control.Name))}
            """;
    }
}
