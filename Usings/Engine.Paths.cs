global using Engine.Paths;
