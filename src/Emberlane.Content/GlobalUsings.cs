global using System.Numerics;
global using Emberlane.Content.Kit;
global using Emberlane.Engine.Core;
global using Emberlane.Engine.Drawing;
global using Emberlane.Engine.Ui;
global using static Emberlane.Content.Kit.Widgets;
