/*
 * Ties a game mode to a start point and a level template, from which the stage's end is read.
 */
using Kordalin.GameMachineGun;
using Kordalin.GameRunForward;
using Kordalin.GameSniper;

namespace Kordalin.GameShared;

/// <summary>One stage of a <see cref="ComplexLevel"/>. Only the level template that matches the mode is set.</summary>
public sealed class LevelStage
{
    public GameModeType modeType;
    public required SceneObject startPoint;
    public LevelRunForward? levelRunForward;
    public LevelSniperMode? levelSniperMode;
    public LevelMachineGunMode? levelMachineGunMode;

    public bool IsRunForwardLevel() => modeType.IsRunForward();

    /// <summary>
    /// The template for modeType must be set, or reading it fails on null. Run-forward is tested
    /// through IsRunForward, after the two modes named directly; any other mode throws.
    /// </summary>
    public BasePoint GetFinishPoint() => modeType switch
    {
        GameModeType.machine_gun_mode => levelMachineGunMode!.GetLevelEndPoint(),
        GameModeType.sniper_mode => levelSniperMode!.GetLevelEndPoint(),
        _ when IsRunForwardLevel() => new BasePoint(levelRunForward!.endPoint.Position, levelRunForward.endPoint.Rotation),
        _ => throw new NotImplementedException($"A stage cannot be played in mode {modeType}."),
    };
}
