global using Quorvin.Utils;
