using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Board;

/// <summary>Moves and zooms the board so that the box around its tiles is centred in the board area and fills it.</summary>
internal static class BoardAligner
{
    public static void CheckAlignment(BoardManager board)
    {
        if (board.IsFirstStep())
        {
            return;
        }

        var box = new AlignmentByGroupController(board).CheckBoard();
        var room = board.BordersView.Size / box.Size;
        var scale = Math.Min(Math.Min(room.X, room.Y), BoardManager.MaxScale);

        var node = board.BoardTransform;
        node.KillTweens();
        node.TweenScale(scale, BoardManager.ZoomTime);
        node.TweenLocalPosition(board.BordersView.LocalPosition - (box.Center * scale), BoardManager.ZoomTime);
    }
}
