global using Quorvin.UI;
