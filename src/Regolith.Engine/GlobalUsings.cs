global using Regolith.Engine;
global using Regolith.Engine.Devices;
global using Regolith.Engine.Diagnostics;
global using Regolith.Engine.Maths;
global using Regolith.Engine.Scenes;
global using Regolith.Engine.Storage;
global using Regolith.Engine.Timing;
