global using Quorvin.UI.Deprecated;
