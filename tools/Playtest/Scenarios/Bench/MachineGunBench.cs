/*
 * Selects level 10 of the machine-gun table in the save, presses Play, starts the fight and then
 * aims anew before each frame.
 */
using Kordalin.GameShared;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Playtest;

/// <summary>The busiest machine-gun wave: the three crowds that open the last level.</summary>
public sealed class MachineGunBench : BenchCase
{
    public override string Name => "machine gun, busiest wave";

    public override Life Approach => new(play =>
    {
        TableSave.PressPlay(play);
        new StationaryBot(play).Start();
    })
    { Prepare = () => TableSave.Select(GameModeType.machine_gun_mode, level: 10) };

    public override float WarmUpSeconds => 4f;

    public override float MeasuredSeconds => 6f;

    public override int? BytesPerFrameLimit => 8 * 1024;

    /// <summary>
    /// The bot is new for each frame, so aiming cannot rely on fields that an earlier bot set.
    /// </summary>
    public override void Steer(Driver driver) => new StationaryBot(driver).Aim();
}
