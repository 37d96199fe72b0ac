global using System.Collections;
global using System.Numerics;
global using Engine;
global using Game;
global using Content.Levels;
// The scratch surface keeps its own namespace; the step engine names its modes as the module records do.
global using Vantrel;
global using ScratchMode = Vantrel.ScratchCard.ScratchMode;
global using InputType = Vantrel.ScratchCard.InputType;
