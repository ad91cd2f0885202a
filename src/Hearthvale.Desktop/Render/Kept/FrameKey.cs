using System.Numerics;
using Hearthvale.Desktop.Art;

namespace Hearthvale.Desktop.Render.Kept;

/// <summary>What a kept frame shows: the window's size, the box in it and the camera it was seen through.</summary>
internal readonly record struct FrameKey(int WindowWidth, int WindowHeight, Letterbox Box, Vector3 Camera, Vector2 Shake, float UnitsPerPixel);
