namespace Sevenspire.Game;

/// <summary>Receives a path from start to goal; an empty list means that there is none.</summary>
public delegate void SetPathCallbackTD(List<Vec3> wp);

/// <summary>A request that waits for the path finder. The block node is shut during this search only.</summary>
internal readonly record struct SearchQueue(
    NodeTD? startNode, NodeTD? endNode, NodeTD? blockNode, NodeTD[] graph, SetPathCallbackTD callBackFunc);
