global using Quorvin.Editor;
