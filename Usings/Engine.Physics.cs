global using Engine.Physics;
