namespace Pimbrook.Desktop;

/// <summary>What can happen to the game's window from outside it.</summary>
internal enum WindowEvent { FocusLost, FocusGained, Minimised, Restored }
