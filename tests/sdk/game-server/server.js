// A small game server for the socket client's tests: node server.js PORT
// It prints its port, and then one line for every connection and every event that it gets.
import { createServer } from "node:http";
import { Server } from "socket.io";

const http = createServer();
const sockets = new Server(http, { pingInterval: 200, pingTimeout: 20000 });
const player = (rank) => ({ id: `player-${rank}`, rank, country: "NZ", properties: { score: `${100.5 - rank}` } });
const players = (from, to) => Array.from({ length: to - from }, (_, i) => player(from + i));

const replies = {
  init_session: () => ({ accessToken: "secret-token", userInfo: player(7) }),
  game_session: () => ({ id: "game-1" }),
  leader_board: ({ leaderBoardId, from, to }) => ({ leaderBoardId, userInfos: players(from, to) }),
  my_rank: ({ leaderBoardId, above, below }) => ({ leaderBoardId, userInfos: players(7 - above, 8 + below) }),
  user_info: ({ userId }) => ({ userId, userInfo: player(1) }),
};

sockets.on("connection", (socket) => {
  console.log(`connect ${JSON.stringify(socket.handshake.query)}`);
  socket.on("disconnect", () => console.log("disconnect"));
  socket.onAny((event, message) => {
    console.log(`${event} ${JSON.stringify(message)}`);
    if (event in replies) socket.emit(event, replies[event](message));
  });
});

http.listen(Number(process.argv[2]), "127.0.0.1", () => console.log(http.address().port));

// The test holds the other end, so the server can't outlive it.
process.stdin.on("end", () => process.exit()).resume();
