namespace Cogfall.Framework;

internal enum UIFocusType { Radial, Rectangular }

/// <summary>Whether the focused element's position is a screen point already, or must go through the camera.</summary>
internal enum UIFocusSpace { Overlay, CameraSpace }

internal enum AlignmentType { CENTER, LEFT, RIGHT, TOP, BOTTOM }
