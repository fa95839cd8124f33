namespace Content.Screens;

/// <summary>Says so when a result screen has no reward line to show, instead of leaving its panel empty.</summary>
public sealed class EmptyRewardsNote : Component
{
    public required IReadOnlyList<RewardHolder> Rows { get; init; }

    public required SceneObject Note { get; init; }

    protected override void OnLateUpdate()
    {
        bool any = false;
        for (int i = 0; i < Rows.Count && !any; i++) any = Rows[i].GetHolder().Owner.IsActive;
        Note.SetActive(!any);
    }
}
