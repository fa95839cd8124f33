/*
 * Checks what Template.Copy duplicates, what it shares and which pose the copy gets. The Wired
 * component holds references in fields, collections and a closure, so a copy shows for each kind
 * whether it was redirected to the copied tree. Its create hook notes the target it saw, which
 * tells whether the hook ran and whether the fields were filled by then.
 */
namespace Engine.Tests;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void ACopyPointsAtItsOwnObjectsAndSharesOuterOnes()
    {
        var root = new SceneObject("Root");
        // Inner belongs to the copied tree and must be replaced by its copy; Outer does not and
        // must stay shared.
        SceneObject inner = root.AddChild("Inner"), outer = SceneObject.Spawn("Outer");
        Wired template = root.Add(new Wired
        {
            target = inner,
            list = [new(inner), new(outer)],
            map = { [inner] = 7 },
            set = [inner],
            callback = () => inner.Name = "Called",
            asset = Curve.Linear,
            cache = 5,
        });

        Wired copy = Template.Copy(template);
        SceneObject own = copy.Owner.Children[0];
        // The lambda captured the template's inner object, yet here it must rename the copy's.
        copy.callback!();

        Assert.Same(own, copy.targetAtCreation);
        // The template was never put into a scene, so its create hook has not run.
        Assert.Null(template.targetAtCreation);
        Assert.Equal([own, outer], copy.list.Select(link => link.Target));
        // Finding the value under the new key shows that the map was rebuilt for it, not just
        // patched.
        Assert.Equal(7, copy.map[own]);
        Assert.True(copy.set.Remove(own));
        Assert.Equal(("Called", "Inner"), (own.Name, inner.Name));
        Assert.Same(Curve.Linear, copy.asset);
        Assert.Equal(0, copy.cache);
    }

    [Fact]
    public void ACopyKeepsFlagsAndLocalPoseUnlessGivenAWorldPose()
    {
        var root = new SceneObject("Root") { LocalPosition = Vector3.One };
        Wired template = root.Add(new Wired { target = root, Enabled = false });
        root.SetActive(false);
        SceneObject parent = SceneObject.Spawn("Parent");
        (parent.Position, parent.EulerAngles) = (new(10f, 0f, 0f), new(0f, 90f, 0f));

        Wired copy = Template.Copy(template, parent);
        Assert.Equal((false, false, Vector3.One), (copy.Owner.IsActive, copy.Enabled, copy.Owner.LocalPosition));
        // The copy is inactive like its template, so its create hook has not run although target
        // is set.
        Assert.Null(copy.targetAtCreation);

        // A given pose is in world space: the parent's offset of 10 and its turn of 90 degrees
        // must not show in the result.
        SceneObject posed = Template.Copy(root, Vector3.Up, Quaternion.Identity, parent);
        AssertNear(Vector3.Up, posed.Position);
        AssertNear(Vector3.Forward, posed.Forward);
    }

    /// <summary>
    /// A plain object inside a list; it has to be copied too, or its Target could not differ
    /// between template and copy.
    /// </summary>
    private sealed record Link(SceneObject Target);

    private sealed class Wired : Component
    {
        public SceneObject? target;
        public SceneObject? targetAtCreation;
        public List<Link> list = [];
        public Dictionary<SceneObject, int> map = [];
        public HashSet<SceneObject> set = [];
        public Action? callback;
        public Asset? asset;
        [NotCopied] public int cache;

        protected override void OnCreate() => targetAtCreation = target;
    }
}
