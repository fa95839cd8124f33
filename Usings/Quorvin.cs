global using Quorvin;
