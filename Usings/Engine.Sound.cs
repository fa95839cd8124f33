global using Engine.Sound;
