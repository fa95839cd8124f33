global using Quorvin.Pool;
