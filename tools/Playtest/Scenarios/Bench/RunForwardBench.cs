/*
 * Starts a run from a save holding the level and the strongest pistol, then steers through it
 * while frames are measured. Approach and each Steer call make their own RunBot, so no bot
 * instance lives on between calls.
 */
using Content.Settings;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Playtest;

/// <summary>The busiest run-forward level, fought with the strongest pistol in both hands.</summary>
public sealed class RunForwardBench : BenchCase
{
    private const string BusiestLevel = "Last stand";

    public override string Name => "run-forward, top gun";

    public override Life Approach => new(driver =>
    {
        driver.Click("PLAY");
        new RunBot(driver).Start();
    })
    {
        Prepare = () => RunSaves.PistolLevel(BusiestLevel, GunLayouts.MaxStrength),
    };

    public override float WarmUpSeconds => 4f;

    public override float MeasuredSeconds => 14f;

    public override int? BytesPerFrameLimit => 8 * 1024;

    public override void Steer(Driver driver) => new RunBot(driver).Steer();
}
