global using Quorvin.Scriptable;
