namespace Menagerie.Content;

/// <summary>Makes the samples of one note, which begin and end in silence and may ring on beyond its written length.</summary>
internal delegate float[] Instrument(float hertz, float seconds);
