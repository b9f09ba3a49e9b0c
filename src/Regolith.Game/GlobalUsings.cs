global using Regolith.Game.Core;
