namespace Korvessa.Game.Stage;

/// <summary>Tells the run's director that a stage transition has got far enough for it to go on.</summary>
public delegate void TransitonCall();
