namespace Karvelo.Content;

/// <summary>A strip of land that is graded and kept clear for traffic.</summary>
public abstract record Way(CentreLine Line, float Width);
