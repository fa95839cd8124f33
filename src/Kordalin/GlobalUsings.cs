// The play modes each have a PlayerManager, a GenerationManager and so on, so their namespaces stay closed; only their hubs are open.
global using Kordalin.Assemble;
global using Kordalin.GameShared;
global using Kordalin.Global;
global using Kordalin.HalvexAnalytics;
global using Kordalin.HalvexMonetization;
global using Kordalin.Publisher;
global using Kordalin.WeaponTables;
global using Quorvin.DevPanel;
global using GameBonusBigPrizeOnFinishEvents = Kordalin.GameBonus.BigPrizeOnFinish.GameBonusBigPrizeOnFinishEvents;
global using GameMachineGunEvents = Kordalin.GameMachineGun.GameMachineGunEvents;
global using GameRunForwardEvents = Kordalin.GameRunForward.GameRunForwardEvents;
global using GameSniperEvents = Kordalin.GameSniper.GameSniperEvents;
global using ShootingRangeEvents = Kordalin.ShootingRange.ShootingRangeEvents;
