global using Quorvin.Core;
