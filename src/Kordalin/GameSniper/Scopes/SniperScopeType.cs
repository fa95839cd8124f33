namespace Kordalin.GameSniper;

/// <summary>Which overlay a scope shows.</summary>
public enum SniperScopeType
{
    lvl_1 = 0,
    lvl_2 = 1,
    lvl_3 = 2,
    lvl_4 = 3,
    lvl_5 = 4,
    lvl_6 = 5,
}
