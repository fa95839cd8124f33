global using Quorvin.Sound;
