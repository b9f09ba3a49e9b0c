global using Regolith.Engine;
