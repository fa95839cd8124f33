using Content.Models.Figures;
using Playtest;

namespace Kordalin.Tests.Combat;

public sealed class CrowdLabelTests
{
    // A number of ten half a metre ahead of a nine, both about 10 m off; x is how far right the nine stands, in metres.
    [Theory]
    [InlineData(0.36f, false)]
    [InlineData(0.8f, true)]
    [InlineData(-0.36f, false)]
    public void ANumberThatWouldRunIntoANearerOneFades(float aside, bool isSeen) => Crowd(play =>
    {
        (CrowdLabel near, CrowdLabel far) = (Number("10", new(0f, 0f, 10f)), Number("9", new(aside, 0f, 10.5f)));
        play.Seconds(0.5f);
        Assert.Equal((1f, isSeen ? 1f : 0f), (near.label.Alpha, far.label.Alpha));
    });

    [Fact]
    public void ThroughAScopeANumberKeepsInsideTheLensAndOneUnderTheMaskIsNotShown() => Crowd(play =>
    {
        CrowdLabel rim = Number("25", new(0f, 1.65f, 10f)), masked = Number("7", new(0f, -2f, 10f));
        CrowdLabel.Lens = (Display.Size / 2f, 450f);
        play.Seconds(0.5f);
        Vector3 seen = Camera.Main!.WorldToScreen(rim.label.Owner.Position);
        Assert.InRange(Vector2.Distance(seen.XY, Display.Size / 2f), 380f, 440f);
        Assert.Equal((1f, 0f), (rim.label.Alpha, masked.label.Alpha));

        CrowdLabel.Lens = null;
        play.Seconds(0.5f);
        Assert.True(Camera.Main!.WorldToScreen(rim.label.Owner.Position).Y > seen.Y + 5f, "the number goes back above its enemy");
        Assert.Equal(1f, masked.label.Alpha);
    });

    private static void Crowd(Action<Driver> body) => Isolated.Run(new Life(body)
    {
        Scene = scene =>
        {
            SceneObject eye = scene.AddChild("Eye");
            eye.Tag = Camera.MainTag;
            eye.Add(new Camera { FieldOfView = 40f });
        },
        Assets = () => { },
    });

    // The eye stands at the origin and looks along z, so its children stand where they would in the world.
    private static CrowdLabel Number(string text, Vector3 at)
    {
        SceneObject view = Camera.Main!.Owner.AddChild("Hit points", at), number = view.AddChild("Number");
        return view.Add(new CrowdLabel { label = number.Add(new WorldLabel { FontSize = 1f, IsBillboard = true, Text = text }) });
    }
}
