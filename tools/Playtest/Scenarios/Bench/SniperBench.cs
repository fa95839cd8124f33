/*
 * Selects the sniper table at level 10 in the save, starts the level from there and aims while
 * frames are measured. Approach and each Steer call make a StationaryBot of their own.
 */
using Kordalin.GameShared;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Playtest;

/// <summary>The busiest sniper level, with the scope raised.</summary>
public sealed class SniperBench : BenchCase
{
    private const int BusiestLevel = 10;

    public override string Name => "sniper, busiest level";

    public override Life Approach => new(play =>
    {
        TableSave.PressPlay(play);
        new StationaryBot(play).Start();
    })
    { Prepare = () => TableSave.Select(GameModeType.sniper_mode, BusiestLevel) };

    public override float WarmUpSeconds => 3f;

    public override float MeasuredSeconds => 8f;

    public override int? BytesPerFrameLimit => 8 * 1024;

    public override void Steer(Driver driver) => new StationaryBot(driver).Aim();
}
