namespace Pimbrook.Engine.Text;

/// <summary>Where each line's ink sits across its box.</summary>
public enum HorizontalAlign { Left, Center, Right }

/// <summary>Where the block of lines sits up and down its box.</summary>
public enum VerticalAlign { Top, Middle, Bottom }
