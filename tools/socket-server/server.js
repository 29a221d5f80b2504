// A socket service on 127.0.0.1 for the tests of the SDK's socket client. It answers the client's requests as the
// publisher's service does, records every connection's query and every event that it receives, and takes orders
// over plain HTTP on the same port:
//   GET /control/log                  what it recorded, as JSON
//   GET /control/drop                 closes every connection's transport, so that the clients reconnect
//   GET /control/emit?event=E&data=J  sends the JSON J (or the raw text J when it is no JSON) as event E to all
// It prints "listening PORT" once it is up, and stops when its standard input closes or after ten minutes.

const http = require("node:http");
const { Server } = require("socket.io");

const lifetimeMs = 10 * 60 * 1000;
const connections = [];
const events = [];
const users = new Map();
let tokens = 0;
let sessions = 0;

function userOf(id) {
  if (!users.has(id)) {
    users.set(id, { id, rank: users.size + 1, country: "NO", properties: { name: "Rider " + id } });
  }
  return users.get(id);
}

function board(properties) {
  return [userOf("u-1"), userOf("u-2"), userOf("u-3")].map((user) => pick(user, properties));
}

function pick(user, properties) {
  const chosen = {};
  for (const key of properties || []) {
    if (key in user.properties) chosen[key] = user.properties[key];
  }
  return { id: user.id, rank: user.rank, country: user.country, properties: chosen };
}

const web = http.createServer((request, response) => {
  const url = new URL(request.url, "http://127.0.0.1");
  const reply = (status, body) => {
    response.writeHead(status, { "Content-Type": "application/json" });
    response.end(JSON.stringify(body));
  };
  if (url.pathname === "/control/log") return reply(200, { connections, events });
  if (url.pathname === "/control/drop") {
    for (const socket of io.of("/").sockets.values()) socket.conn.close();
    return reply(200, { dropped: true });
  }
  if (url.pathname === "/control/emit") {
    const text = url.searchParams.get("data") || "";
    let data;
    try {
      data = JSON.parse(text);
    } catch {
      data = text;
    }
    io.emit(url.searchParams.get("event"), data);
    return reply(200, { sent: true });
  }
  reply(404, { error: "unknown" });
});

const io = new Server(web, { transports: ["websocket"] });

io.on("connection", (socket) => {
  const query = { ...socket.handshake.query };
  delete query.EIO;
  delete query.transport;
  connections.push({ id: socket.id, query });
  const me = userOf("me");
  socket.onAny((event, data) => events.push({ socket: socket.id, event, data }));

  socket.on("init_session", (data) => {
    tokens += 1;
    socket.emit("init_session", { accessToken: "token-" + tokens + "-" + (data && data.accessToken), userInfo: me });
  });
  socket.on("game_session", () => {
    sessions += 1;
    socket.emit("game_session", { id: "session-" + sessions });
  });
  socket.on("update_property", (data) => Object.assign(me.properties, (data && data.keyValues) || {}));
  socket.on("user_info", (data) => {
    const id = data && data.userId ? data.userId : "me";
    socket.emit("user_info", { userInfo: pick(userOf(id), data.properties), userId: data.userId });
  });
  socket.on("leader_board", (data) =>
    socket.emit("leader_board", { userInfos: board(data.properties), leaderBoardId: data.leaderBoardId }),
  );
  socket.on("my_rank", (data) =>
    socket.emit("my_rank", { userInfos: [pick(me, data.properties)], leaderBoardId: data.leaderBoardId }),
  );
  socket.on("range_board", (data) =>
    socket.emit("range_board", {
      userInfos: board(data.properties).slice(data.offset, data.offset + data.count),
      leaderBoardId: data.leaderBoardId,
      offset: data.offset,
      count: data.count,
    }),
  );
  socket.on("fetch_rank", (data) =>
    socket.emit("update_rank", { id: data.userId, rank: 7, total: 70, leaderBoardId: data.leaderBoardId }),
  );
});

web.listen(0, "127.0.0.1", () => console.log("listening " + web.address().port));

process.stdin.resume();
process.stdin.on("end", () => process.exit(0));
setTimeout(() => process.exit(0), lifetimeMs).unref();
