namespace Pool.Framework;

/// <summary>Builds a page and places it in the scene, hidden. <paramref name="parent"/> is the page manager's root.</summary>
public delegate Task<Node> OpenPageCallback(Node parent);

/// <summary>Called with the page once it has been opened.</summary>
public delegate void PageOpenedCallback(Node page);
