using Playtest.Bots;
using Playtest.Scenarios;

namespace Playtest;

/// <summary>The bonus level, run with a gun that lasts to its end.</summary>
public sealed class BonusBench : BenchCase
{
    private const int StrongGun = 14;

    public override string Name => "bonus level";

    public override Life Approach => new(play => Outings.Enter(play).Start()) { Prepare = () => Outings.BeforeBonus(StrongGun) };

    public override float WarmUpSeconds => 3f;

    public override float MeasuredSeconds => 10f;

    public override int? BytesPerFrameLimit => 8 * 1024;

    public override void Steer(Driver driver) => new RunBot(driver).Steer();
}
