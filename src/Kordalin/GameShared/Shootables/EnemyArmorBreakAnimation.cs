namespace Kordalin.GameShared;

/// <summary>A pooled effect of armour breaking, which plays by itself when it is activated.</summary>
public sealed class EnemyArmorBreakAnimation : Component, IPrefabPoolElement
{
    public EnemyArmorType ArmorType { get; set; }

    public void OnRetrievedFromPool() { }

    public void OnReturnedToPool() { }
}
