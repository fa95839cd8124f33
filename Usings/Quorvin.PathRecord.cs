global using Quorvin.PathRecord;
