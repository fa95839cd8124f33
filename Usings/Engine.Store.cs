global using Engine.Store;
