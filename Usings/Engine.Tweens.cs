global using Engine.Tweens;
