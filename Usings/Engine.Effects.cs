global using Engine.Effects;
