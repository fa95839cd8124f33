global using Engine.Drawing;
