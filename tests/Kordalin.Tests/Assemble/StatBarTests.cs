using Kordalin.Assemble;
using static Kordalin.Tests.Workbench;

namespace Kordalin.Tests;

/// <summary>A stat bar shows its value and, highlighted, the change since the last move.</summary>
public sealed class StatBarTests
{
    // From 10 of 20: the bar keeps the smaller share, the change image reaches the larger.
    [ParallelTheory]
    [InlineData(14, 0.5f, 0.7f, AssembledWeaponStatInfo.StatResult.win)]
    [InlineData(6, 0.3f, 0.5f, AssembledWeaponStatInfo.StatResult.lose)]
    [InlineData(10, 0.5f, 0.5f, AssembledWeaponStatInfo.StatResult.same)]
    [InlineData(30, 0f, 1f, AssembledWeaponStatInfo.StatResult.win)]
    public void TheBarShowsTheChangeAgainstWhatItShowedBefore(int value, float bar, float change, AssembledWeaponStatInfo.StatResult result) =>
        Open((_, board) =>
        {
            AssembledWeaponStatInfo stat = board.Shop.assembledWeaponStatsInfo.damageStat;
            stat.ResetStat(10, 20);
            stat.UpdateStat(value);
            Assert.Equal((bar, change), (stat.statProgress.FillAmount, stat.progressDelta.FillAmount), Close);
            (Rgba color, string format) = result switch
            {
                AssembledWeaponStatInfo.StatResult.win => (stat.winProgressColor, stat.winFormat),
                AssembledWeaponStatInfo.StatResult.lose => (stat.loseProgressColor, stat.loseFormat),
                _ => (stat.statProgress.Color, stat.simpleFormat),
            };
            Assert.Equal((color, string.Format(format, value, value - 10)), (stat.progressDelta.Color, stat.text.Text));
        });

    // Each move is measured from the one before: a body taken off reads as a loss, and a better one fitted as a gain from nothing.
    [Fact]
    public void ABodyTakenOffAndABetterOneFittedReadAsTwoMoves() => Open(() => Stock(1), (_, board) =>
    {
        AssembledWeaponStatInfo damage = board.Shop.assembledWeaponStatsInfo.damageStat;
        CellElement better = board.Spares[0];
        board.Drag(board.Placed[1], board.FreeCell);
        Assert.Equal(string.Format(damage.loseFormat, 0, -5), damage.text.Text);
        board.Drag(better, board.PlacesFor(better)[0]);
        Assert.Equal(string.Format(damage.winFormat, 8, 8), damage.text.Text);
    });

    private static readonly IEqualityComparer<(float, float)> Close =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f);
}
