/*
 * Measures a scene built for the purpose: Yard.Build fills the root with the given number of
 * figures, and Approach only switches on the square's view.
 */
namespace Playtest;

/// <summary>The yard's square, with a crowd of a given size in view.</summary>
public abstract class YardBench(int figures) : BenchCase
{
    public override string Name => $"yard, {figures} figures";

    public override Life Approach =>
        new(driver => driver.Find<Yard>().SquareView.Owner.SetActive(true)) { Scene = root => Yard.Build(root, figures) };

    public override float WarmUpSeconds => 20f;

    public override int? BytesPerFrameLimit => 1024;

    public sealed class Usual() : YardBench(100);

    public sealed class Fourfold() : YardBench(400)
    {
        /// <summary>
        /// Taken from Usual, "yard, 100 figures", so the two names cannot drift apart.
        /// </summary>
        public override string ComparedWith => new Usual().Name;

        public override int? BytesPerFrameLimit => null;
    }
}
