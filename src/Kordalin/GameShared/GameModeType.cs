namespace Kordalin.GameShared;

/// <summary>How a weapon table's levels are played. The numbers are saved.</summary>
public enum GameModeType
{
    default_mode = 0,
    machine_gun_mode = 1,
    sniper_mode = 2,
    sciFi_mode = 3,
    shotgun_mode = 4,
}

public static class GameModeTypeExtensions
{
    public static bool IsRunForward(this GameModeType mode) =>
        mode is GameModeType.default_mode or GameModeType.sciFi_mode or GameModeType.shotgun_mode;
}
