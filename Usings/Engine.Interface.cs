global using Engine.Interface;
